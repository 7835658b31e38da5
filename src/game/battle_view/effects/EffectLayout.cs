namespace Veltria.Game;

/// <summary>What the battle's effects play on: holders in the world, and the flash and the cut-in on the screen.</summary>
public static class EffectLayout
{
    const int NameOrder = 20;

    public static Effect_base Build()
    {
        var effects = new Effect_base();
        var overlay = new Picture().On("FLASH_Front").Filling().Hidden();
        return effects.On("EFFECT_BASE").Holding(
            effects.Numbers = new SceneObject("DAMAGE_NUM"),
            new Preload(PicturesOverTheBoard()).On("Pictures_over_the_board"),
            effects.SpellNames = new SceneObject("SPELL_NAME"),
            Ui.Screen("Effect_Canvas", Layers.SIDE_MENU,
                new Preload(ParticlePictures()).On("Particle_pictures"),
                effects.CutIn = CutIn(),
                effects.Flash_Front_dat = overlay.Object.Add(new Effect_base.FLASH_dat_t(overlay))));
    }

    /// <summary>
    /// The pictures of the particles of every effect that a battle plays. The first particle of a kind would otherwise wait in its frame
    /// for its picture to be drawn.
    /// </summary>
    static IEnumerable<string> ParticlePictures() => Effect_base.EFFECT_KND_dat.Select(kind => kind.path).Concat(Effect_base.BurstPaths.Values)
        .SelectMany(path => Assets.Effect(path)?.SpritePaths ?? []);

    /// <summary>The numbers, the words and the ribbon of a spell's name, which come up in the world at the size of a unit.</summary>
    static IEnumerable<Sprite> PicturesOverTheBoard() =>
    [
        .. Effect_base.NUM_img_00, .. Effect_base.NUM_img_01, .. Effect_base.Damage_math_img, Effect_base.Damage_miss_img,
        Effect_base.Damage_critical_img, Effect_base.Damage_no_effect_img, Effect_base.Damage_no_damage_img,
        RibbonPicture("spell_ribbon"), RibbonPicture("spell_ribbon_end"),
    ];

    public static SceneObject Spell_Frame_obj(string name, string text)
    {
        var label = Ui.Text(text, 56, color: Theme.Paper).Named("NAME");
        (label.Layer, label.Order, label.Rich) = (BattleLayer.Effects, NameOrder + 2, false);
        var box = Part("frame_black", "spell_ribbon", 0);
        box.Object.Scale = new(text.Length + 0.5f, 1.5f, 1);
        var L_frame = Part("left_frame", "spell_ribbon_end", 1).At(-0.7f - 0.3f * text.Length, 0);
        var R_frame = Part("right_frame", "spell_ribbon_end", 1).At(0.7f + 0.3f * text.Length, 0);
        L_frame.FlipX = true;
        return new SceneObject(name, box, L_frame, R_frame, label).With(new Effect_base.Spell_Frame_dat_t()).With(new KeptOnScreen { Rank = KeptOnScreen.Banners });

        static Picture Part(string name, string picture, int order) =>
            new Picture { Sprite = RibbonPicture(picture), Layer = BattleLayer.Effects, Order = NameOrder + order }.On(name);
    }

    static Sprite RibbonPicture(string name) => Assets.Sprite($"Img/Battle/{name}")!;

    static BombCutIn CutIn()
    {
        var cutIn = new BombCutIn();
        return cutIn.On("Bom_eff").Hidden().Holding(
            cutIn.Veil = new Picture { Color = Color.Hex(0x140F2A, 0.85f) }.On("Veil").Sized(Screen.Width, Screen.Height).Object,
            new SceneObject("Slant", cutIn.Band = Ui.Image("Band", "Img/Battle/cut_in_band", 1800, 520).Object).Turned(0, 0, 6),
            cutIn.Bom_eff_obj = new Emitter("Effect/Battle_eff/Bom_cut_in/Bom_cut_in").On("Emitter").Scaled(1.2f),
            cutIn.Caster = new Picture().On("Caster").Pivoted(Anchor.Bottom).At(0, -400),
            cutIn.NamePlate = new SceneObject("Name_plate",
                Ui.Image("Stroke", "Img/Battle/cut_in_stroke", 900, 220),
                cutIn.Bom_name_obj = Ui.Outlined("", 104, color: new Color(0.9f, 0.9f, 0.9f)).Named("Bom_name").Sized(720, 130))
                .At(320, 20).Turned(0, 0, 6));
    }
}
