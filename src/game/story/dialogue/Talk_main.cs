/*
 * Runs a conversation from a text table, one line at a time. SetUp reads the script and Set_Talk
 * shows a line, restarts the typewriter and hides the arrow; once the arrow is back, a click moves
 * on, or calls SetUp again after the last line. Meanwhile OnFrame slides the two characters
 * according to the talk_flag that Set_Talk gave them.
 */
namespace Veltria.Game;

/// <summary>Plays a script as a conversation between two standing characters, over and over.</summary>
public sealed partial class Talk_main(
    string Talk_text_dat, Talk_main.TALK_CHAR_KND Char_knd_L_01, Talk_main.TALK_CHAR_KND Char_knd_R_01) : Component
{
    const float StepTime = 0.05f;
    const float LettersPerSpeed = 10;

    public Picture L_stand_00_obj = null!, R_stand_00_obj = null!;
    public Picture Talk_frame_Color = null!, Name_frame_Color = null!, Name_back_Color = null!;
    public Label Name_text = null!, Talk_text = null!;
    public SceneObject Arrow_img = null!;

    Stand_dat_T[] Stand_dat = [];
    List<Talk_dat_T> Talk_dat = [];
    int now_talk_index;
    float now_talk_cnt, Arrow_cnt;

    /// <summary>
    /// The visible arrow is what permits a click, so a line cannot be skipped while it is being
    /// typed.
    /// </summary>
    public void Click_talk()
    {
        if (!Arrow_img.Active) return;
        if (++now_talk_index < Talk_dat.Count) Set_Talk();
        else SetUp();
    }

    public void App_Arrow(bool flag) => Arrow_img.Active = flag;

    protected override void OnStart() => SetUp();

    protected override void OnFrame()
    {
        Arrow_cnt += Time.Delta;
        // The cosine repeats every half second, moving the arrow between heights -110 and -90.
        Arrow_img.At(600, 10 * MathF.Cos(4 * MathF.PI * Arrow_cnt) - 100);

        // The speaker steps in from where the listener stands, and the listener steps out.
        var stillToGo = now_talk_cnt < StepTime ? 1 - 10 * now_talk_cnt : 0;
        foreach (var stand in Stand_dat)
        {
            // 0 is the character's full place and 1 is fully stepped back. At the start of a line
            // a left speaker is 100 to the left and 25 down, and the listener is still in place;
            // after StepTime they have changed over.
            var back = stand.talk_flag ? stillToGo : 1 - stillToGo;
            var place = stand.XY + stand.Character.XY + back * new Vector2(stand.move_vector ? 100 : -100, -25);
            stand.obj.At(place.X, place.Y);
        }

        now_talk_cnt += Time.Delta;
    }

    void SetUp()
    {
        // Must come before the script is read, because ParseLine checks face numbers against these
        // characters.
        Stand_dat = [new(0, Char_knd_L_01, L_stand_00_obj, XY: new(-350, 0)), new(1, Char_knd_R_01, R_stand_00_obj, XY: new(350, 0))];
        Talk_dat = TextTable.Read(Talk_text_dat, ParseLine);
        now_talk_index = 0;
        Active = Talk_dat.Count > 0;
        if (Active) Set_Talk();
    }

    void Set_Talk()
    {
        var line = Talk_dat[now_talk_index];
        // ParseLine lets only 0 and 1 through, so 1 minus the index is the other stand.
        var (speaker, listener) = (Stand_dat[line.stand_index], Stand_dat[1 - line.stand_index]);
        (speaker.talk_flag, listener.talk_flag) = (true, false);
        (speaker.obj.Active, speaker.obj.Color, listener.obj.Color) = (line.face_index != 0, Color.White, new(0.25f, 0.25f, 0.25f));
        // Face 0 has just hidden the speaker; other numbers pick the picture to show.
        speaker.obj.Scaled(speaker.Character.scale).Sprite = Assets.Sprite(speaker.Character.FacePath(line.face_index));
        if (FrameColours(speaker) is var (talkFrame, nameFrame, nameBack))
            (Talk_frame_Color.Color, Name_frame_Color.Color, Name_back_Color.Color) = (talkFrame, nameFrame, nameBack);

        (Name_text.Text, Talk_text.Text, now_talk_cnt) = (line.name, line.talk_text, 0);
        var typing = Talk_text.Object.Get<Typewriter>();
        (typing.Length, typing.LettersPerSecond) = (line.talk_text.Length, line.spd * LettersPerSpeed);
        typing.Restart();
        App_Arrow(false);
    }

    /// <summary>
    /// Needs at least four columns: stand, name, face and speed. The columns after them become the
    /// lines of the text, so two more give two lines and none gives an empty text. A stand other
    /// than 0 or 1, or a face above the character's Face_num, yields null.
    /// </summary>
    Talk_dat_T? ParseLine(string[] columns) =>
        columns is [var standText, var name, var faceText, var speedText, .. var lines]
        && TextTable.Integer(standText) is (0 or 1) and int stand
        && TextTable.Integer(faceText) is >= 0 and int face && face <= Stand_dat[stand].Character.Face_num
        && TextTable.Real(speedText) is { } speed
            ? new(stand, name, face, speed, string.Join('\n', lines))
            : null;

    sealed record Talk_dat_T(int stand_index, string name, int face_index, float spd, string talk_text);

    sealed record Stand_dat_T(int index, TALK_CHAR_KND char_knd, Picture obj, Vector2 XY)
    {
        public bool talk_flag;

        public Talk_Char_dat_T Character => Talk_char_dat[(int)char_knd];
        /// <summary>Stepping back takes it to the right.</summary>
        public bool move_vector => index == 1;
    }
}
