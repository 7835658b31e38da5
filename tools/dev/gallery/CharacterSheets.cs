/*
 * Builds the sheets of people from the master tables. Still pictures are added by path, while a
 * clip is shown by a rig that Posed stops at one moment and Figure fits into a cell. Cells hold
 * functions that the sheet calls only when it draws a page, so listing the sheets builds no
 * figures. FurnishingSheets also uses Posed, for its seated guests.
 */
using Veltria.Game;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Dev;

/// <summary>The cafe's people as pictures, silhouettes and faces, their clips as strips of frames, and their battle poses.</summary>
sealed class CharacterSheets : IGallerySection
{
    const int FramesPerClip = 8;

    static readonly string[] Expressions = ["neutral", "smile", "happy", "smug", "ready", "angry", "sad", "surprised", "hurt"];

    /// <summary>
    /// Leaves out the first kind, None, and looks everyone up again at each use.
    /// </summary>
    static Worker_base_T[] People => [.. KindTable.All<WORKER_KND>().Skip(1).Select(kind => Out_Worker_base_dat(kind)!)];

    public IEnumerable<ContactSheet> Sheets() =>
    [
        new ContactSheet("characters", 7, 2).AddPictures(People.Select(person => person.StandPath)),
        new ContactSheet("character_icons", 7, 2).AddPictures(People.Select(person => person.IconPath)),
        Silhouettes(),
        new ContactSheet("character_faces", Expressions.Length, 4).AddPictures(
            from person in People where person.unique_flag from expression in Expressions select $"Img/Bust/{person.file_name}/{expression}"),
        Strips(),
        EveryoneInEveryClip(),
        BattleLooks(),
    ];

    /// <summary>A model at the size it has in the cafe, a world unit being 100 pixels, stopped at one moment of a clip.</summary>
    public static Rig Posed(Worker_base_T person, CHAR_ANIM_KND clip, bool away, float progress = 0)
    {
        // With a speed of 0 the clip does not run on while the frame is drawn, so the picture
        // shows just the progress asked for.
        var rig = new Rig { Model = person.ModelPath, Controller = person.AnimationPath, Speed = 0 };
        rig.SetParameter("para_X", (int)clip);
        rig.SetParameter("para_Y", away ? -1 : 1);
        rig.Progress = progress;
        return rig.On("Model").Scaled(13 * Screen.PixelsPerUnit);
    }

    static ContactSheet Silhouettes()
    {
        var sheet = new ContactSheet("character_silhouettes", 4, 2);
        foreach (var person in People.Where(person => person.unique_flag))
            sheet.Add(person.file_name, () => new Picture { Sprite = Assets.Sprite(person.StandPath), Color = Color.Black }.On("Picture"));
        return sheet;
    }

    static ContactSheet Strips()
    {
        var sheet = new ContactSheet("clips", FramesPerClip, 4);
        // Each strip shows another person, starting with the second. The index does not wrap, so
        // there must be more people than strips.
        foreach (var (index, (clip, away)) in Clips().Index())
            foreach (var frame in Enumerable.Range(0, FramesPerClip))
                sheet.Add($"{clip} {frame}", () => Figure(sheet, People[index + 1], clip, away, (float)frame / FramesPerClip));
        return sheet;
    }

    static ContactSheet EveryoneInEveryClip()
    {
        // One column for each clip and facing, so that every row is one person.
        var sheet = new ContactSheet("character_clips", Clips().Count(), 5);
        foreach (var person in People)
            foreach (var (clip, away) in Clips())
                sheet.Add($"{clip}", () => Figure(sheet, person, clip, away, 0));
        return sheet;
    }

    /// <summary>
    /// The condition is the opposite of IsCreature in CreatureSheets, so the two must change
    /// together. Units that share a file name are drawn once.
    /// </summary>
    static ContactSheet BattleLooks() => new ContactSheet("battle_people", 9, 4) { Ground = Theme.Dusk }.AddPictures(
        from unit in KindTable.All<CHAR_KND_battle>().Skip(1).Select(Out_Unit_base_dat).DistinctBy(unit => unit.file_name)
        where unit is { Knd: <= CHAR_KND_battle.MAELIS_JVX, WJT_flag: false }
        from path in unit.PicturePaths
        select path);

    /// <summary>
    /// Leaves out num, the end marker, and gives each clip twice in a row, first facing the viewer
    /// and then away.
    /// </summary>
    static IEnumerable<(CHAR_ANIM_KND Clip, bool Away)> Clips() =>
        from clip in Enum.GetValues<CHAR_ANIM_KND>() where clip != CHAR_ANIM_KND.num from away in (bool[])[false, true] select (clip, away);

    static SceneObject Figure(ContactSheet sheet, Worker_base_T person, CHAR_ANIM_KND clip, bool away, float progress)
    {
        var rig = Posed(person, clip, away, progress).At(0, -30);
        // The smaller ratio wins, so that a figure of 480 × 720 fits both ways: a cell of 240 ×
        // 240 gives a third, not a half.
        var figure = new SceneObject("Figure", rig).Scaled(MathF.Min(sheet.CellSize.X / 480, sheet.CellSize.Y / 720));
        if (clip != CHAR_ANIM_KND.CARRY) return figure;

        // The person's number is reused as a dish number, so people carry different dishes. A dish
        // must exist for each number.
        var dish = DISH_DATA.Out_Dish_knd_dat((DISH_DATA.DISH_KND)person.knd)!;
        // The hands' offset belongs to the model and grows with its scale, while the dish's own
        // correction is added as it is. The rig's height is added below, since the dish hangs on
        // the figure and not on the rig.
        var hands = (away ? person.correct_Dish_XY_B : person.correct_Dish_XY_F) * rig.Object.Scale.X + dish.correct_XY;
        return figure.Holding(new Picture { Sprite = Assets.Sprite(dish.PicturePath) }.On("Dish").At(hands.X, hands.Y + rig.Object.Y));
    }
}
