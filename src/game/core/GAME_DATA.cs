namespace Veltria.Game;

/// <summary>The game's clock, and constants that several subsystems share.</summary>
public static partial class GAME_DATA
{
    public const float SCREEN_X = 1600;
    public const float SCREEN_Y = 900;

    public static Font font_dat_00 => Font.Japanese;

    /// <summary>The frame colour of each spell slot. The four free slots are 1 to 4.</summary>
    public static readonly Color[] SPELL_COLOR =
    [
        new(0, 0, 0),
        new(0.1208201f, 0.6313726f, 0),
        new(0, 0.5637235f, 0.6313726f),
        new(0.6313726f, 0.6102701f, 0),
        new(0.6320754f, 0, 0.05870069f),
        new(0.2f, 0.2f, 0.2f),
    ];

    /// <summary>A party size; the value is the number of units.</summary>
    public enum BATTLE_MAMBER { MAMBER_01 = 1, MAMBER_02, MAMBER_03, MAMBER_04, MAMBER_05, MAMBER_10 = 10 }
}
