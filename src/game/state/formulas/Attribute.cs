/*
 * Builds the display name and bonus text of an attribute from localization entries keyed by its
 * id. Each getter is created on first use and then kept, while the bonus is computed anew for the
 * level asked.
 */
namespace Vellmarch;

/// <summary>A leveled attribute that can name itself and its bonus in the player's language.</summary>
public sealed class Attribute(int id = -1, float value = 0, int unlock = 0, float increase = 0, float max = 0)
    : BaseAttribute(id, value, unlock, increase, max)
{
    private LocalizationGetter LocalizedName => field ??= new($"ATT_NAME_{id}", $"ATT_NAME_{id}");

    private LocalizationGetter LocalizedBonus => field ??= new($"ATT_BONUS_{id}", "");

    public string GetDisplayName() => LocalizedName.Get();

    public string GetDisplayBonus(int level)
    {
        float bonus = GetValue(level);
        // A negative number brings its own minus sign, so only zero and above need one added.
        string sign = bonus >= 0 ? "+" : "";
        // A format containing {1} takes the sign as {0} and the number as {1}; otherwise {0} is
        // the number and the sign is dropped. For a bonus of 5, "{0}{1} HP" gives "+5 HP" and "{0}
        // HP" gives "5 HP".
        return LocalizedBonus.Get() switch
        {
            "" => $"{LocalizedBonus.key}{sign}{bonus}",
            var format when format.Contains("{1}") => string.Format(format, sign, bonus),
            var format => string.Format(format, bonus),
        };
    }
}
