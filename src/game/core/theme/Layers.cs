namespace Veltria.Game;

/// <summary>The sorting layers, back to front.</summary>
public static class Layers
{
    public const int BACKGROUND = -3, WALL = -2, FLOOR = -1, OBJECT = 0, EFFECT = 1;
    public const int UI = 2, SIDE_MENU = 3, WINDOW = 4, MESSAGE = 5, FADE = 6;

    /// <summary>Trouble with the save files is shown even over a fade.</summary>
    public const int NOTICE = 7;

    public static int Named(string name) => name switch
    {
        nameof(OBJECT) => OBJECT,
        nameof(EFFECT) => EFFECT,
        nameof(UI) => UI,
        _ => throw new ArgumentException($"Texts in the world cannot use the layer \"{name}\".", nameof(name)),
    };
}
