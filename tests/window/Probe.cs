if (args is ["listen", var recording, .. var sounds])
    return Recording.Holds(recording, sounds) ? 0 : 1;

return new Desktop("Probe", "Probe", "Img/Theme/app_icon").Run(new Probe());

/// <summary>A game of one input field in the top left corner, which logs what reaches it through the real window.</summary>
sealed class Probe : Component, IGame
{
    void IGame.Start() => Scenes.Load("Probe");

    public SceneObject BuildScene(string path)
    {
        var field = InputField.Create("Field", new Label().On("Text")).Sized(400, 100).At(-600, 400);
        field.EditingEnded += text => Log.Info($"typed <{text}>");
        return new Canvas().On(path).With(this).Holding(field).Object;
    }

    public void Close() => Log.Info("closed");

    protected override void OnStart() => Log.Info("ready");

    protected override void OnFrame()
    {
        if (Pointer.WentUp) Log.Info($"released at {Pointer.CanvasPosition.X:0} {Pointer.CanvasPosition.Y:0}");
        if (Pointer.Wheel != 0) Log.Info($"wheel {Pointer.Wheel}");
    }
}
