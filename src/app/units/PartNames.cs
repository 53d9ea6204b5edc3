namespace Zephrin.App.Units;

/// <summary>The names by which clips find the parts of a unit.</summary>
internal static class PartNames
{
    /// <summary>Holds all the other parts, at the size of the unit's level.</summary>
    public const string Figure = "Figure";

    public const string Body = "Body";
    public const string Muzzle = "Muzzle";

    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string Gun = "Gun";

    public const string Turret = "Turret";
    public const string Cradle = "Cradle";
    public const string Barrel = "Barrel";
    public const string LeftWheel = "LeftWheel";
    public const string RightWheel = "RightWheel";
    public const string Rotor = "Rotor";
    public const string TailRotor = "TailRotor";
}
