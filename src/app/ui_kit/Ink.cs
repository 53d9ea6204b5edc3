namespace Zephrin.App.UiKit;

/// <summary>The colours of the interface.</summary>
public static class Ink
{
    /// <summary>Every outline.</summary>
    public static readonly Color Navy = Color.Hex(0x1D2447);

    public static readonly Color White = Color.White;
    public static readonly Color Green = Color.Hex(0x4FD03C);
    public static readonly Color Gold = Color.Hex(0xFFC425);
    public static readonly Color Amber = Color.Hex(0xF09A12);
    public static readonly Color Orange = Color.Hex(0xFF7F24);
    public static readonly Color Purple = Color.Hex(0xA458F5);
    public static readonly Color Blue = Color.Hex(0x2F8CFF);
    public static readonly Color Sky = Color.Hex(0x8FDCFF);
    public static readonly Color Red = Color.Hex(0xF04A42);
    public static readonly Color Pink = Color.Hex(0xFF9BBB);
    public static readonly Color Grey = Color.Hex(0x9AA3B8);
    public static readonly Color Steel = Color.Hex(0xD5E0F2);
    public static readonly Color Bronze = Color.Hex(0xE38F4C);
    public static readonly Color Wood = Color.Hex(0xB06A35);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);

    /// <summary>The face of a popup.</summary>
    public static readonly Color Panel = Color.Hex(0x4466C4);

    /// <summary>A hollow in a popup.</summary>
    public static readonly Color Well = Color.Hex(0x2C438F);

    /// <summary>A row or a card that lies on a popup.</summary>
    public static readonly Color Card = Color.Hex(0x648AE8);

    /// <summary>Lies over whatever is behind a popup.</summary>
    public static readonly Color Shade = Color.Hex(0x0A1454, 0.76f);
}
