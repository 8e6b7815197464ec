using System.Globalization;

namespace IdleArcher.Game;

public partial class PinballAbility
{
    /// <summary>Ability number, the level that opens it, and the ability that must reach it.</summary>
    private static readonly (int Num, int Needs, int Level)[] OpenRules =
    {
        (2, 0, 5), (3, 0, 10), (4, 1, 10), (5, 0, 10), (6, 4, 15), (7, 4, 24),
    };

    /// <summary>One level up: the cost, value and time move on to those of the next research.</summary>
    public void LevelUp()
    {
        abilityLevel++;
        GrowTo(abilityLevel);
        isUpgrading = false;
    }

    public float GetUpgradeTime() => abilityBaseUpgradeTime;

    /// <summary>Opens the ability when its condition holds; else closes it and returns the lock text.</summary>
    public string CheckOpenState(List<PinballAbility> all)
    {
        foreach (var (n, needs, level) in OpenRules)
        {
            if (n != num) continue;
            var other = needs < all.Count ? all[needs] : null;
            openSts = other != null && other.abilityLevel >= level;
            if (openSts) return "";
            var name = other == null ? "" : LanguageManager.Instance?.GetPinballName(other.abilityName) ?? other.abilityName;
            return name + " Lv" + level;
        }
        openSts = true;
        return "";
    }

    /// <summary>A value as the research screens show it: seconds (halved with the pack), percent, on/off or whole.</summary>
    public static string FormatValue(int num, double value, bool halved) => num switch
    {
        0 or 1 => (value * (halved ? 0.5 : 1.0)).ToString("0.0", CultureInfo.InvariantCulture) + "s",
        3 or 4 => value.ToString("0", CultureInfo.InvariantCulture) + "%",
        6 => value > 0 ? "ON" : "OFF",
        _ => value.ToString("0", CultureInfo.InvariantCulture),
    };

    /// <summary>"HH:MM:SS", the hours not wrapped at a day.</summary>
    public static string FormatTime(float t)
    {
        var s = (long)Math.Max(0, t);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", s / 3600, s % 3600 / 60, s % 60);
    }
}
