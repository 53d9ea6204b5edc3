namespace Modules.Utils.Optional;

/// <summary>The text of a phone's tracking-permission prompt in one language.</summary>
public sealed record UTUDLocalization(string Code, string LocalizedText);

/// <summary>The tracking-permission texts that a phone build is given; nothing reads them at run time.</summary>
public sealed record UTUDLocalizationSettings(bool UseCustomLocalization, IReadOnlyList<UTUDLocalization> Localization);
