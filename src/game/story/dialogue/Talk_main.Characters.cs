namespace Veltria.Game;

public sealed partial class Talk_main
{
    public enum TALK_CHAR_KND { None, SORKA, FENNOLT, QZ_P_DRAVIELLE, QZ_OMBRISK, Num }

    public static readonly IReadOnlyList<Talk_Char_dat_T> Talk_char_dat =
    [
        new("", "", Face_num: 1, XY: new(0, 0), scale: 1),
        new("Sorka", "Cafe", Face_num: 5, XY: new(0, -180), scale: 0.7f),
        new("Fennolt", "Cafe", Face_num: 4, XY: new(0, 0), scale: 0.7f),
        new("P_Dravelle", "QZ", Face_num: 7, XY: new(0, -250), scale: 1),
        new("Ombrisk", "QZ", Face_num: 6, XY: new(0, -250), scale: 1),
    ];

    /// <summary>The window's colours for a speaker on its usual side. Anyone else leaves them as they are.</summary>
    static (Color TalkFrame, Color NameFrame, Color NameBack)? FrameColours(Stand_dat_T speaker) => (speaker.index, speaker.char_knd) switch
    {
        (0, TALK_CHAR_KND.SORKA) => (Color.Red, Color.Black, Color.Red.WithAlpha(0.6f)),
        (0, TALK_CHAR_KND.QZ_P_DRAVIELLE) => (Color.Red, Color.Black, new(0.4f, 0.4f, 0.4f, 0.6f)),
        (1, TALK_CHAR_KND.FENNOLT) => (Color.White, Color.White, Color.Black.WithAlpha(0.6f)),
        (1, TALK_CHAR_KND.QZ_OMBRISK) => (Color.White, Color.White, Color.Hex(0x946B2B, 0.6f)),
        _ => null,
    };

    /// <param name="app_opus">The folder of the work that the character comes from.</param>
    /// <param name="Face_num">The highest face index.</param>
    public sealed record Talk_Char_dat_T(string name, string app_opus, byte Face_num, Vector2 XY, float scale)
    {
        public string FacePath(int face) => name == "" ? "Img/Common/None_image" : $"Img/Talk_img/{app_opus}/{name}/{name}_{face:D2}";
    }
}
