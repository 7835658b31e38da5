using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;

namespace Veltria.Game;

// A sink turns dirty plates into clean ones for as long as its washer stays.
public sealed partial class Furniture_scr
{
    const int CleanFrame = 0, RinsingFrame = 1, ScrubbingFrame = 3, PiledUpFrame = 5;

    /// <summary>Washing done but not yet turned into plates. Unlike the gauge, it can hold a whole absence.</summary>
    float buff_wash_time;

    float Furniture_cnt;

    public void Set_Washing() => WashFrom(progress: 0, GAME_DATA.SERVER_TIME);

    public void Restart_Washing()
    {
        Furniture_state = SINK_WASHING;
        Grean_bar.Active = true;
    }

    public void End_Washing()
    {
        Set_Furniture_state(None);
        Grean_bar.Clear();
        Target_Searver = null;
    }

    void RestoreWashing(SAVE_DAT_scr.FURNITURE_SAVE_T saved) => WashFrom(saved.grenn_bar_val, saved.base_time.get_Datetime());

    void WashFrom(float progress, DateTime creditedUntil)
    {
        (Furniture_state, buff_wash_time, base_time) = (SINK_WASHING, progress, creditedUntil);
        Grean_bar.Show(progress, WASHING_TIME);
    }

    void Calc_Sink()
    {
        var elapsed = TakeElapsedSeconds();
        if (Furniture_state != SINK_WASHING || Target_Searver is not { } washer || GameManager_CAFE.Now_wash_num < 1)
        {
            Grean_bar.value = 0;
            return;
        }

        // The floor keeps a clock that was set back from leaving a debt to wash off.
        if (elapsed != 0)
            buff_wash_time = MathF.Max(0, buff_wash_time + elapsed * washer.WashSpeed / 100 * GameManager_CAFE.Wash_Speed_Late());
        Grean_bar.value = buff_wash_time;
        if (!Grean_bar.IsFull)
            return;

        washer.GainExp(EXP_VAL_WASHING);
        buff_wash_time -= WASHING_TIME;
        SAVE_DAT_scr.add_MISSION_WASH_NUM(1);
        if (SAVE_DAT_scr.PLATE_NOW < SAVE_DAT_scr.PLATE_MAX)
            SAVE_DAT_scr.PLATE_NOW++;
    }

    void ShowSinkFrame()
    {
        if (Furniture_state == None)
            view.ShowFrame(GameManager_CAFE.Now_wash_num >= 1 ? PiledUpFrame : CleanFrame);
        else if (Furniture_state == SINK_WASHING)
            view.ShowFrame((Grean_bar.value != 0 ? ScrubbingFrame : RinsingFrame) + (Furniture_cnt < 0.5f ? 0 : 1));
        Furniture_cnt = (Furniture_cnt + Time.Step) % 1;
    }
}
