using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>A player who clicks, holds, drags and types at random, though mostly on things that can be touched.</summary>
sealed class Monkey(HeadlessGame game, Random random)
{
    const int Patience = 1500;

    static readonly string[] Words = ["ねこ", "<color=red>", "{0}", "🍙🍙", "とてもとてもとてもとても長い名前", " ", "\"\\"];

    public static bool InBattle(GameManager_BATTLE.BATTLE_PHASE phase) =>
        Scenes.CurrentPath == GameScenes.Battle && GameManager_BATTLE.Battle_Phase == phase;

    public void Act()
    {
        // A turn plays for hundreds of frames with one button on screen, and would swallow the whole visit.
        if (InBattle(GameManager_BATTLE.BATTLE_PHASE.BATTLE) && random.Next(4) == 0) game.PlayTurn();
        if (game.Engine.Input.TextArea is not null && random.Next(2) == 0) game.Type(Words[random.Next(Words.Length)]);
        switch (random.Next(100))
        {
            case < 72: Tap(Target()); break;
            case < 80: Tap(Anywhere()); break;
            case < 87: game.Drag(Target(), Anywhere(), frames: 3); break;
            case < 91: game.Hold(Target(), 0.7); break;
            case < 96: game.Wheel(random.Next(-4, 5), Target()); break;
            default: game.Wait(random.NextDouble() * 3); break;
        }
    }

    /// <summary>Presses buttons until the scene can be left, and checks that nothing is left paused then.</summary>
    public void FindTheWayOut()
    {
        for (var tries = 0; !CanLeave(); tries++)
        {
            Soak.Require(tries < Patience, $"There is no way out of {Scenes.CurrentPath}. On screen: {string.Join(" | ", game.VisibleTexts)}");
            Tap(Target(buttonsFirst: true));
            game.Wait(0.2);
        }

        Soak.Require(Time.Scale == 1, $"The game is left paused. On screen: {string.Join(" | ", game.VisibleTexts)}");
    }

    // A battle cannot be left midway, and one played at random need not end: there it is enough that the turns go on.
    bool CanLeave() =>
        game.CanClick("Right_menu_button") || game.CanClick("OP_button") || InBattle(GameManager_BATTLE.BATTLE_PHASE.BATTLE);

    /// <summary>Sometimes leaves no frame for the screen to answer before the next press.</summary>
    void Tap(Vector2 point)
    {
        game.Engine.Input.PressPointer(point);
        game.Engine.Input.ReleasePointer(point);
        game.RunFrames(random.Next(2, 8));
    }

    Vector2 Target(bool buttonsFirst = false)
    {
        var targets = game.Engine.Survey().Where(seen => seen.Component is Touchable).ToArray();
        var wantsButton = random.Next(10) < (buttonsFirst ? 8 : 5);
        random.Shuffle(targets);
        foreach (var (component, area) in targets.OrderByDescending(seen => wantsButton && seen.Component is Button))
        {
            // The scene menu is always there, and would otherwise cut every visit short.
            if (component.Object.Name == "Right_menu_button" && random.Next(8) > 0) continue;
            var point = Within(area);
            if (game.Engine.TargetAt(point, refresh: false) == component) return point;
        }

        return Anywhere();
    }

    Vector2 Anywhere() => Within(Screen.Bounds);

    Vector2 Within(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
