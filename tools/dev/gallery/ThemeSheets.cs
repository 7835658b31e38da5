/*
 * Lays out the theme folder on three sheets: the frames of the table below at their listed sizes,
 * the icons, and whatever pictures are left. A frame missing from the table therefore turns up on
 * the last sheet, as a plain picture.
 */
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>The interface theme: its frames stretched as in use, its icons, and the title and loading pictures.</summary>
sealed class ThemeSheets : IGallerySection
{
    const string Folder = "Img/Theme";

    static readonly (float Width, float Height, string[] Names)[] Frames =
    [
        (290, 146, ["panel", "panel_dusk", "inset", "inset_dark", "card", "card_selected", "rounded", "outline"]),
        (290, 72, ["title_bar", "button_main", "button_plain", "button_confirm", "button_info", "button_danger", "button_disabled"]),
        (220, 56, ["tab_on", "tab_off", "field", "plate"]),
        (260, 20, ["gauge_back", "gauge_fill"]),
        (16, 130, ["scroll_track", "scroll_thumb"]),
    ];

    public IEnumerable<ContactSheet> Sheets()
    {
        var frames = new ContactSheet("theme_frames", 5, 5) { Ground = Theme.Info };
        foreach (var (width, height, names) in Frames)
            foreach (var name in names) frames.Add(name, () => Ui.Frame(name, width, height));
        yield return frames;

        // Kept as an array because it is used twice, to fill this sheet and to leave the icons out
        // of the next.
        var icons = Assets.List($"{Folder}/Icon", ".svg").ToArray();
        yield return new ContactSheet("theme_icons", 11, 6).AddPictures(icons);

        // Except compares whole strings, so these must be written just as Assets.List gives its
        // paths.
        var framePaths = Frames.SelectMany(row => row.Names).Select(name => $"{Folder}/{name}");
        yield return new ContactSheet("theme_pictures", 4, 4) { Ground = Theme.DuskLight }
            .AddPictures(Assets.List(Folder, ".svg").Except(icons).Except(framePaths));
    }
}
