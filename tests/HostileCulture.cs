using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zephrin;

/// <summary>
/// Runs every test in a culture that writes numbers unlike the invariant one, with a decimal comma and a true minus sign,
/// so that a number formatted by the culture of the machine shows in a text, an event or a save.
/// </summary>
internal static class HostileCulture
{
#pragma warning disable CA2255 // The culture must be in place before the first test of the assembly.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Apply()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator, numbers.NegativeSign) = (",", ".", "\u2212");
        (numbers.CurrencyDecimalSeparator, numbers.PercentDecimalSeparator) = (",", ",");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
    }
}
