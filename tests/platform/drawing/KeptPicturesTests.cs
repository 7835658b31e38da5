/*
 * Checks that KeptPictures writes recorded pictures to a folder and reads them back instead of
 * parsing again, and that damaged files or an unusable folder cost only another parse. The folder
 * is a static setting, so the constructor points it at a temporary place and Dispose clears it.
 * The tests mostly go through Get, whose callback counts its runs in a field: a count that stays
 * put shows that the result came from a kept file. Pixels and Corners draw a picture to compare
 * what it shows.
 */
using SkiaSharp;

namespace Veltria.Platform.Tests;

public sealed class KeptPicturesTests : IDisposable
{
    const string RedBesideBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><path d="M0 0h100v100H0z" fill="#ff0000"/><path d="M100 0h100v100H100z" fill="#0000ff"/></svg>
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero in each.
    /// </summary>
    int parses;

    /// <summary>
    /// Only the parent folder exists at this point; "Pictures" is left for the code under test to
    /// create.
    /// </summary>
    public KeptPicturesTests() => KeptPictures.Folder = Path.Join(folder.FullName, "Pictures");

    public void Dispose()
    {
        // Cleared before the delete, so that the static setting doesn't go on naming a folder that
        // is gone.
        KeptPictures.Folder = null;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_text_is_parsed_once_and_its_kept_recording_draws_the_same()
    {
        var parsed = Get("picture", RedBesideBlue);
        var kept = Get("picture", RedBesideBlue);

        Assert.Equal(1, parses);
        Assert.Equal(["first", "second"], kept.Select(picture => picture.Id));
        Assert.Equal(Pixels(parsed[1].Picture), Pixels(kept[1].Picture));
        Assert.Equal([SKColors.Red, SKColors.Blue], Corners(kept[1].Picture));

        // Another kind with the same text, and the same kind with another text, are each parsed
        // and kept on their own: 1 + 2 makes 3 parses and 3 files.
        Get("sheet", RedBesideBlue);
        Get("picture", RedBesideBlue.Replace("#0000ff", "#00ff00"));
        Assert.Equal(3, parses);
        Assert.Equal(3, Directory.GetFiles(KeptPictures.Folder!).Length);

        // A drawing with a text element is parsed on both calls, 3 + 2 = 5, and adds no file.
        var label = RedBesideBlue.Replace("</svg>", "<text x=\"10\" y=\"50\">本日</text></svg>");
        Get("picture", label);
        Get("picture", label);
        Assert.Equal(5, parses);
        Assert.Equal(3, Directory.GetFiles(KeptPictures.Folder!).Length);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("garbage")]
    [InlineData("flipped")]
    [InlineData("too long")]
    public void A_damaged_file_is_parsed_afresh_and_replaced(string damage)
    {
        Get("picture", RedBesideBlue);
        var file = Assert.Single(Directory.GetFiles(KeptPictures.Folder!));
        var bytes = File.ReadAllBytes(file);
        // "garbage" and "flipped" keep the file's length, so a check of length alone would miss
        // them. "flipped" inverts the bytes at 42, 49, 56 and so on, and "too long" is the last
        // case, with one byte added.
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "cut" => bytes[..(bytes.Length / 2)],
            "garbage" => [.. bytes[..4], .. Enumerable.Repeat((byte)0x5a, bytes.Length - 4)],
            "flipped" => [.. bytes.Select((value, i) => i > 40 && i % 7 == 0 ? (byte)~value : value)],
            _ => [.. bytes, 0],
        });

        Assert.Equal([SKColors.Red, SKColors.Blue], Corners(Get("picture", RedBesideBlue)[1].Picture));
        Get("picture", RedBesideBlue);
        // One parse came before the damage and one after it; the last call read the replaced file,
        // which must equal the first one byte for byte.
        Assert.Equal(2, parses);
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(KeptPictures.Folder!))));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_only_costs_the_parse()
    {
        // A plain file stands where a parent folder is needed, so "Pictures" can't be created
        // beneath it.
        var blocker = Path.Join(folder.FullName, "file");
        File.WriteAllText(blocker, "");
        KeptPictures.Folder = Path.Join(blocker, "Pictures");

        Assert.Equal([SKColors.Red, SKColors.Blue], Corners(Get("picture", RedBesideBlue)[1].Picture));
        Get("picture", RedBesideBlue);
        Assert.Equal(2, parses);
    }

    [Fact]
    public void The_pictures_of_svg_files_and_of_rig_sheets_are_kept()
    {
        Assets.Overlay(folder.FullName);
        try
        {
            Assert.Equal([SKColors.Red, SKColors.Blue], Corners(SvgArt.Parse(RedBesideBlue)));
            Assert.Single(Directory.GetFiles(KeptPictures.Folder!));

            using var bitmap = new SKBitmap(64, 64);
            using var canvas = new SKCanvas(bitmap);
            Assets.Sprite("Img/Cafe/CHAR/Dravelle_QZ/stand_Dravelle_QZ")!.PaintOn(canvas);
            // SvgArt.Parse left one file, so a second must come from the rig's sprite.
            Assert.True(Directory.GetFiles(KeptPictures.Folder!).Length > 1);
        }
        finally
        {
            Assets.Overlay();
        }
    }

    /// <summary>Two names for one drawing, so that the names and their order are seen to survive.</summary>
    List<(string Id, SKPicture Picture)> Get(string kind, string svg) => KeptPictures.Get(kind, svg, _ =>
    {
        // Runs only when nothing usable is kept. It ignores the text it is given and draws red
        // beside blue by hand, so even the text with green in it yields blue here.
        parses++;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(200, 100));
        canvas.DrawRect(SKRect.Create(0, 0, 100, 100), new SKPaint { Color = SKColors.Red });
        canvas.DrawRect(SKRect.Create(100, 0, 100, 100), new SKPaint { Color = SKColors.Blue });
        var picture = recorder.EndRecording();
        return [("first", picture), ("second", picture)];
    });

    static SKColor[] Pixels(SKPicture picture)
    {
        using var bitmap = new SKBitmap(200, 100);
        // The canvas is disposed before the pixels are read, so that the drawing is finished by
        // then.
        using (var canvas = new SKCanvas(bitmap)) canvas.DrawPicture(picture);
        return bitmap.Pixels;
    }

    /// <summary>
    /// These are the middles of the two squares: row 50 of a 200-wide image starts at 10,000, so
    /// the indexes are 10,050 for the left and 10,150 for the right.
    /// </summary>
    static SKColor[] Corners(SKPicture picture) => Pixels(picture) is var pixels ? [pixels[50 * 200 + 50], pixels[50 * 200 + 150]] : [];
}
