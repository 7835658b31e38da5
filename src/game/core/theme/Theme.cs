namespace Veltria.Game;

/// <summary>The colours and pictures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The distance that things keep from the screen's edge.</summary>
    public const float Margin = 32;

    public static Color Ink => Color.Hex(0x3B2A24);
    public static Color Paper => Color.Hex(0xFFF6E5);
    public static Color PaperShade => Color.Hex(0xF0DFC0);
    public static Color Wood => Color.Hex(0xA9703F);
    public static Color DarkWood => Color.Hex(0x6E4428);
    public static Color Action => Color.Hex(0xE8833A);
    public static Color Confirm => Color.Hex(0x5FA36A);
    public static Color Info => Color.Hex(0x4F9DB8);
    public static Color Warning => Color.Hex(0xD2473B);
    public static Color Reward => Color.Hex(0xF2C14E);
    public static Color Dusk => Color.Hex(0x2B2545);
    public static Color DuskLight => Color.Hex(0x5B4B8A);

    /// <summary>What a modal window lays over the scene.</summary>
    public static Color Dim => Color.Hex(0x1E1410, 0.62f);

    public static Sprite? Sprite(string name) => Assets.Sprite($"Img/Theme/{name}");

    public static Sprite? Icon(string name) => Assets.Sprite($"Img/Theme/Icon/{name}");
}
