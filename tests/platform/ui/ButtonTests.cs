namespace Veltria.Platform.Tests;

public class ButtonTests
{
    /// <summary>A sprite that tells when it is first rasterised.</summary>
    static (Sprite Sprite, ManualResetEventSlim Painted) Watched(string name)
    {
        var painted = new ManualResetEventSlim();
        return (new Sprite(name, new(64, 32), _ => painted.Set()), painted);
    }

    [Fact]
    public void A_buttons_other_face_is_rasterised_with_the_one_it_wears_so_that_switching_never_waits()
    {
        using var stage = new Stage();
        var (normal, normalPainted) = Watched("normal");
        var (disabled, disabledPainted) = Watched("disabled");
        var face = new Picture { Sprite = normal };
        var button = new Button { Sprite = normal, DisabledSprite = disabled, Face = face };
        stage.AddCanvas(face.On("Face").Sized(64, 32).With(button));
        stage.Run();

        // What a window does for everything on screen, or hidden in the scene, before it is drawn.
        face.Prepare(1);
        Assert.True(disabledPainted.Wait(TimeSpan.FromSeconds(30)), "The disabled face was not rasterised ahead.");
        Assert.True(normalPainted.Wait(TimeSpan.FromSeconds(30)));

        button.Interactable = false;
        stage.Run();
        Assert.Same(disabled, face.Sprite);
        Assert.Same(normal, face.Spare);
    }
}
