namespace Veltria.Game;

/// <summary>Builds the battle scene for the chosen story.</summary>
public static class BattleScene
{
    public static SceneObject Build()
    {
        // The order matters: the board is sized by the set-up, and the units are put on the board.
        BATTLE_DATA.SetUp();
        var manager = new GameManager_BATTLE { Effect_base = EffectLayout.Build(), Message_box = Message_BOX.Create() };
        var status = StatusWindowLayout.Build();
        // The controls dim the screen for their question themselves.
        manager.Message_box.Object.Find("Back_Black")!.Get<Picture>().Color = Color.Clear;
        return new SceneObject(
            "Battle_scene",
            Camera_Control.Create().With(new Touch_control(status.Object)).With(new Sound_Control()),
            manager.Book_3d_Screen = BookLayout.Build().Hidden(),
            GridLayout.Build(new Grid_Base()),
            new Unit_Base().On("UNIT_BASE"),
            manager.Effect_base,
            new BoardOverlay(manager.Effect_base.Numbers).On("BOARD_OVERLAY"),
            StageLights.Create(manager.Effect_base),
            manager.On("GAME_MANAGER"),
            Ui.Screen(
                "Front_01_Canvas", Layers.UI,
                manager.Stage_title = Ui.Outlined(STORY_DAT.Sel_Story_dat.name, 72).Named("Stage_title").Object,
                FrameRate(),
                manager.Turn_obj = Turn_Eff.Create(),
                manager.Phase_obj = Phase_img.Create(),
                manager.Button_Canvas = Ui.Group(
                    "Button_canvas",
                    ControlsLayout.Build(manager.Message_box, manager.Effect_base),
                    GameManager_BATTLE.Action_button = ActionMenuLayout.Build(),
                    // Twenty banners of many parts would cost a draw apiece in every frame; together they are kept as one image until one
                    // of them changes. An image each would be as quick, but the driver keeps what so many targets cost long after.
                    manager.Unit_button_base = new Unit_Button_Base(status.Setup_window).On("UNIT_BUTTON_BASE")
                        .With(new Canvas { Layer = Layers.UI, KeptWhileStill = true })).Hidden(),
                Debug_text.Create()),
            status,
            manager.Result_window = ResultLayout.Build(),
            manager.Message_box,
            SceneChangerLayout.Build());
    }

    static Label FrameRate()
    {
        var label = new Label { FontSize = 20, Color = Color.White.WithAlpha(0.6f) }.On("FPS_text").Sized(96, 24);
        return label.At(Screen.Width / 2 - 50, Screen.Height / 2 - 15).With(new FrameRateText(label));
    }
}
