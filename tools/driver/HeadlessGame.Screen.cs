using SkiaSharp;

namespace Veltria.Driver;

// Seeing and touching. Points are canvas pixels from the centre, y up; every press goes through the game's own hit testing.
public sealed partial class HeadlessGame
{
    /// <summary>The texts on screen, back to front, without their tags.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Engine.Survey().Select(seen => seen.Component).OfType<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>A pixel of a screenshot, counted from its top left corner, as a point of the canvas.</summary>
    public static Vector2 FromPicture(float x, float y) => new(x - Screen.Width / 2f, Screen.Height / 2f - y);

    /// <summary>Whether some visible text contains this.</summary>
    public bool Shows(string text) => VisibleTexts.Any(visible => visible.Contains(text, StringComparison.Ordinal));

    /// <summary>Clicks a visible text, an object by its name or the end of its path, or else a text that contains this.</summary>
    public void Click(string target) => Click(Locate(target));

    public void Click(ISceneNode target) => Click(Locate(target));

    public void Click(Vector2 point) => Hold(point, 0);

    public void ClickEach(params IEnumerable<string> targets)
    {
        foreach (var target in targets) Click(target);
    }

    /// <summary>Clicks each in turn, and lets whatever it opens or moves come to rest.</summary>
    public void ClickAndWait(params IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            Click(target);
            Wait(0.6);
        }
    }

    public bool CanClick(string target) => TryLocate(target) is not null;

    public void Hold(string target, double seconds) => Hold(Locate(target), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Engine.Input.PressPointer(point);
        RunFrames(1);
        Wait(seconds);
        Engine.Input.ReleasePointer(point);
        // Screens act on a click in the following frames, through flags that they poll.
        RunFrames(3);
    }

    /// <summary>Drags, and rests before letting go so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Engine.Input.PressPointer(from);
        RunFrames(1);
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            RunFrames(1);
        }

        RunFrames(8);
        Engine.Input.ReleasePointer(to);
        RunFrames(2);
    }

    /// <summary>Turns the wheel a notch a frame, positive away from the player, where the pointer is (at first, mid-screen).</summary>
    public void Wheel(int notches, Vector2? at = null)
    {
        Engine.Input.MovePointer(at ?? (Screen.Bounds.Contains(Pointer.CanvasPosition) ? Pointer.CanvasPosition : default));
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Engine.Input.TurnWheel(Math.Sign(notches));
            RunFrames(1);
        }

        RunFrames(1);
    }

    public void Type(string text)
    {
        if (Engine.Input.TextArea is null) throw new DriverException("No text field has the focus.");
        Engine.Input.Type(text);
        RunFrames(1);
    }

    public void PressKey(EditKey key)
    {
        Engine.Input.PressKey(key);
        RunFrames(1);
    }

    /// <summary>A point where a press reaches the target.</summary>
    public Vector2 Locate(string target) =>
        TryLocate(target) ?? throw new DriverException($"\"{target}\" is missing, covered or off screen.\nOn screen: {string.Join(" | ", VisibleTexts)}");

    public Vector2 Locate(ISceneNode target) =>
        Reach(Engine.Survey(), component => component.Object.IsWithin(target.Object) ? target.Object : null)
        ?? throw new DriverException($"{target.Object} is hidden, covered or off screen.");

    /// <summary>Draws the screen to a PNG file, or a JPEG one if it is named so.</summary>
    public void Shot(string file, int width = Screen.Width)
    {
        using var image = Picture(width);
        using var encoded = image.Encode(Path.GetExtension(file) == ".jpg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 88);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, encoded.ToArray());
    }

    /// <summary>Draws the screen as it is now, this many pixels across.</summary>
    public SKImage Picture(int width = Screen.Width)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Engine.Draw(surface.Canvas, new(0, 0, width, height));
        ThrowIfEscaped();
        return surface.Snapshot();
    }

    Vector2? TryLocate(string target)
    {
        var survey = Engine.Survey();
        return Reach(survey, component => component is Label label && label.PlainText == target ? label.Object : null)
            ?? Reach(survey, component => Named(component.Object))
            ?? Reach(survey, component => component is Label label && label.PlainText.Contains(target, StringComparison.Ordinal) ? label.Object : null);

        SceneObject? Named(SceneObject? node) =>
            node is null || (target.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node}".EndsWith($"/{target}", StringComparison.Ordinal)) ? node : Named(node.Parent);
    }

    /// <summary>Finds a point on something that <paramref name="owner"/> claims, where the press goes to the owner, into it, or to what holds it.</summary>
    Vector2? Reach(IReadOnlyList<Surveyed> survey, Func<Component, SceneObject?> owner)
    {
        Vector2[] offsets = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, -0.3f), new(0, 0.3f)];
        var hits =
            from seen in survey
            let wanted = owner(seen.Component)
            where wanted is not null
            from offset in offsets
            let point = seen.Area.Centre + offset * seen.Area.Size
            let hit = Engine.TargetAt(point, refresh: false)
            where hit is not null && (hit.Object.IsWithin(wanted) || wanted.IsWithin(hit.Object))
            // A caption that merely lies on a panel yields to a button of the same name.
            orderby hit is Button descending
            select (Vector2?)point;
        return hits.FirstOrDefault();
    }
}
