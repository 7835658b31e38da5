/*
 * Set_Turn_num puts in the digits and restarts the count; OnFrame then turns the card by that
 * count and hides it when it reaches 120.
 */
namespace Veltria.Game;

/// <summary>The card with the turn's number, which flips up, stays, and flips away.</summary>
public sealed class Turn_Eff : Component
{
    const int FlipFrames = 30, LeavesAt = 90;

    readonly Sprite[] NUM_img = Assets.Sprite("Img/Turn_num_img")!.Split(10);

    /// <summary>The units, then the tens.</summary>
    readonly Picture[] turn_num = [Digit("Units", 17), Digit("Tens", -17)];

    int cnt;

    /// <summary>The hidden card, for a canvas.</summary>
    public static Turn_Eff Create()
    {
        var turn = new Turn_Eff();
        return new SceneObject("Turn_img", [Ui.Image("Card", "Img/Battle/turn_card", 150, 120), .. turn.turn_num])
            .Pinned(Anchor.Top, 0, -Screen.Height / 2).Scaled(Screen.Width / 5 / 150f).Hidden().Add(turn);
    }

    /// <summary>
    /// Only the last two digits show: 7 reads 07, and 123 reads 23.
    /// </summary>
    public void Set_Turn_num(int num)
    {
        (turn_num[0].Sprite, turn_num[1].Sprite) = (NUM_img[num % 10], NUM_img[num / 10 % 10]);
        (cnt, Active) = (0, true);
        // Edge-on from the start, so that the card is not seen flat before the first OnFrame.
        Object.Turned(90, 0, 0);
        Sound_Control.Start_SE(Sound_Control.SE_KND.TURN_CHANGE);
    }

    protected override void OnFrame()
    {
        cnt++;
        // Three degrees a frame: 87 at count 1, flat from 30 to 90, then back up to 90 degrees at
        // 120.
        Object.Turned(3 * (cnt <= FlipFrames ? FlipFrames - cnt : Math.Max(0, cnt - LeavesAt)), 0, 0);
        if (cnt >= LeavesAt + FlipFrames) Active = false;
    }

    static Picture Digit(string name, float x) => Ui.Image(name, null, 40, 50).At(x, -8);
}
