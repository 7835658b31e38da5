/*
 * Compares the placement offsets in the dish and furniture tables with the SVG drawings they
 * belong to. Each table row is expanded into its picture paths, Drawings turns a path into one or
 * more files, and each file must move a named group to the point that the offset implies. Dishes
 * use the group "dish" and furniture "cell-centre".
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game.Tests;

/// <summary>The game puts a dish or a piece of furniture where its row's offset says; the drawing must agree.</summary>
public sealed partial class ArtPlacementTests
{
    [Fact]
    public void Every_dish_and_piece_of_furniture_is_drawn_around_the_point_that_its_offset_names()
    {
        using var game = new HeadlessGame();
        var dishes = Real<DISH_KND>().Select(kind => kind.Row())
            .Select(row => (row.PicturePath, Group: "dish", Pixels: row.correct_XY));
        // Furniture offsets are in world units, 100 pixels each, while dish offsets are already in
        // pixels. A row yields each of its frames, with back views and front overlays only where
        // its flags say that they exist.
        var furniture =
            from kind in Real<FURNITURE_KND>()
            let row = kind.Row()
            from frame in Enumerable.Range(0, row.img_cnt)
            from back in row.FB_flag ? new[] { false, true } : [false]
            from overlay in row.front_flag ? new[] { false, true } : [false]
            select (row.FramePath(frame, back, overlay), Group: "cell-centre", Pixels: row.correct_XY * 100);

        var checkedFiles = 0;
        foreach (var (path, group, pixels) in dishes.Concat(furniture))
            foreach (var file in Drawings(path))
            {
                var svg = XDocument.Load(file).Root!;
                var size = new Vector2(Number(svg.Attribute("width")!.Value), Number(svg.Attribute("height")!.Value));
                // Single also fails a drawing that lacks the group or has it twice.
                var origin = svg.Descendants().Single(element => (string?)element.Attribute("id") == group);
                var at = Translation().Match((string)origin.Attribute("transform")!);
                Assert.True(at.Success, $"{file}: the group \"{group}\" is not moved into place");
                // The offset moves the picture, so the point lies the other way from the centre in
                // x; y keeps its sign because SVG counts downwards. A 200 by 100 drawing with
                // offset (10, 5) needs its group at (90, 55).
                var expected = size / 2 + new Vector2(-pixels.X, pixels.Y);
                Assert.True(Vector2.Distance(expected, new(Number(at.Groups[1].Value), Number(at.Groups[2].Value))) < 0.6f,
                    $"{file}: \"{group}\" lies at {at.Value}, not at {expected}");
                checkedFiles++;
            }
        // Keeps the test from passing on an almost empty search. A layer used by several pictures
        // counts once for each.
        Assert.True(checkedFiles > 100);
    }

    /// <summary>The SVG files that draw a picture: its own, or the layers that its folder's pictures.json lists.</summary>
    static IEnumerable<string> Drawings(string path)
    {
        var file = Path.Join(Assets.ContentFolder, path + ".svg");
        if (File.Exists(file)) return [file];
        var folder = Path.Join(Assets.ContentFolder, Path.GetDirectoryName(path));
        using var recipes = JsonDocument.Parse(File.ReadAllText(Path.Join(folder, "pictures.json")));
        // ToList reads the names before the document is disposed on return; a lazy query would run
        // too late.
        return recipes.RootElement.GetProperty(Path.GetFileName(path)).GetProperty("layers").EnumerateArray()
            .Select(layer => Path.Join(folder, layer.GetString() + ".svg")).ToList();
    }

    static IEnumerable<T> Real<T>() where T : struct, Enum => KindTable.All<T>().Where(kind => $"{kind}" != "None");

    /// <summary>
    /// A culture with decimal commas would misread "12.5".
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The move must come first in the transform, with plain decimals parted by spaces or commas:
    /// "translate(-12.5, 40) scale(2)" gives -12.5 and 40.
    /// </summary>
    [GeneratedRegex(@"^translate\((-?[\d.]+)[ ,]+(-?[\d.]+)\)")]
    private static partial Regex Translation();
}
