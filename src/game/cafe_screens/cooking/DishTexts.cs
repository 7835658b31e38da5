using System.Globalization;
using System.Text;

using static Veltria.Game.DISH_DATA;

namespace Veltria.Game;

/// <summary>What the cooking menu says about a dish, at its saved level and with the team's traits.</summary>
public static class DishTexts
{
    public static string Values(DISH_KND dish)
    {
        var row = dish.Row();
        return string.Join("\r\n",
            $"調理時間:{Duration(Furniture_scr.CookingSeconds(dish))}",
            RedIfShortOfPlates(dish, $"調理数:{row.get_COOK_NUM()}"),
            $"単価:{Furniture_scr.Price(dish)}",
            $"店員EXP:{row.get_WORKER_EXP()}",
            $"カフェEXP:{row.get_CAFE_EXP()}",
            $"食事時間:{Duration(Furniture_scr.EatingSeconds(dish))}");
    }

    public static string RedIfShortOfPlates(DISH_KND dish, string text) =>
        SAVE_DAT_scr.PLATE_NOW < dish.Row().get_COOK_NUM() ? $"<color=red>{text}</color>" : text;

    /// <summary>"1d5m", "1m30s": the units that are not zero, down to whole seconds.</summary>
    public static string Duration(float seconds)
    {
        // A trait's rate is not exact in single precision, and a hair short of 27 minutes must not read "26m59s".
        var whole = (long)Math.Round(seconds, 1);
        (long Count, char Unit)[] parts = [(whole / 86400, 'd'), (whole / 3600 % 24, 'h'), (whole / 60 % 60, 'm'), (whole % 60, 's')];
        // Plain arithmetic and a loop: the library's time spans and queries over these pairs cost some milliseconds on first use, in
        // the frame that opens the cooking menu.
        var text = new StringBuilder();
        foreach (var (count, unit) in parts)
            if (count > 0)
                text.Append(count.ToString(CultureInfo.InvariantCulture)).Append(unit);
        return text.ToString();
    }

    /// <summary>For balancing: the experience that each of the last twenty levels needs, and the total up to it.</summary>
    public static string LateLevelTable() => string.Concat(Enumerable.Range(80, 20)
        .Select(level => $"{level}:{Need_LVup_exp(level)}({Enumerable.Range(1, level).Sum(Need_LVup_exp)})\n"));
}
