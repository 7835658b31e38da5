/*
 * Composes small scenes of floors, walls and furniture from the cafe's master tables. Positions
 * are in world units until Placed or Seated turns them into pixels, and Fitted then shrinks the
 * whole scene to its cell. Parts are listed from back to front, because a sheet draws them in that
 * order. InUse is the fullest scene: a floor tile, the piece, and the guest or dish that goes with
 * it.
 */
using Veltria.Game;
using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Dev;

/// <summary>Floors and walls repeated to show their joins, every furniture picture, and every piece in use in its four facings.</summary>
sealed class FurnishingSheets : IGallerySection
{
    const float PixelsPerUnit = Screen.PixelsPerUnit;

    static IEnumerable<Furniture_knd_dat_t> Furniture => Furniture_knd_dat.Skip(1);

    public IEnumerable<ContactSheet> Sheets() => [Floors(), Walls(), Pictures(), Facings()];

    static ContactSheet Floors()
    {
        var sheet = new ContactSheet("floors", 4, 3) { Ground = Theme.Dusk };
        // Neighbours lie 2.56 across and 1.28 up or down from each other, which makes a diamond of
        // four tiles whose joins all show.
        Vector2[] backToFront = [new(0, 1.28f), new(-2.56f, 0), new(2.56f, 0), new(0, -1.28f)];
        foreach (var floor in Floor_knd_dat.Skip(1))
            sheet.Add(floor.file_name, () => Fitted(sheet, new(10.4f, 5.2f), backToFront.Select(at => Placed(floor.PicturePath, at))));
        return sheet;
    }

    static ContactSheet Walls()
    {
        var sheet = new ContactSheet("walls", 3, 3) { Ground = Theme.Dusk };
        foreach (var wall in Wall_knd_dat.Skip(1))
            sheet.Add(wall.file_name, () => Fitted(sheet, new(10.4f, 7.8f), Corner(wall)));
        return sheet;
    }

    /// <summary>
    /// Two walls that meet at x = 0, the left one mirrored. Each step outwards goes 2.56 across and
    /// 1.28 down, and each level 2.56 up: on the right, step 1 of level 0 lies at (3.84, -1.92).
    /// </summary>
    static IEnumerable<ISceneNode> Corner(Wall_knd_dat_t wall) =>
        from side in (int[])[-1, 1]
        from step in Enumerable.Range(0, 2)
        from level in Enumerable.Range(0, 2)
        select Placed(wall.PicturePath, new(side * (1.28f + 2.56f * step), 2.56f * level - 1.28f * step - 0.64f), mirrored: side < 0);

    /// <summary>
    /// Each flag doubles a piece's pictures: with both flags and two frames it fills eight cells.
    /// </summary>
    static ContactSheet Pictures() => new ContactSheet("furniture", 6, 3).AddPictures(
        from piece in Furniture
        from back in BothIf(piece.FB_flag)
        from overlay in BothIf(piece.front_flag)
        from frame in Enumerable.Range(0, piece.img_cnt)
        select piece.FramePath(frame, back, overlay));

    static bool[] BothIf(bool both) => both ? [false, true] : [false];

    static ContactSheet Facings()
    {
        var sheet = new ContactSheet("furniture_facings", 8, 3);
        foreach (var (index, piece) in Furniture.Index())
            for (var turn = 0; turn < (int)DIRECTION.Num; turn++)
            {
                // Copied inside the loop because the cell is built later, when the shared loop
                // variable would already have its final value. With four facings, turn 1 of the
                // piece at index 2 gets variety 9.
                var (facing, variety) = ((DIRECTION)turn, index * (int)DIRECTION.Num + turn);
                sheet.Add($"{piece.file_name} {facing}", () => Fitted(sheet, new(5.2f, 8), InUse(piece, facing, variety)));
            }

        return sheet;
    }

    /// <param name="variety">Picks the dish or the guest, so that each is seen on several pieces.</param>
    static IEnumerable<ISceneNode> InUse(Furniture_knd_dat_t piece, DIRECTION facing, int variety)
    {
        // The tile lies low in the cell, to leave room for tall pieces above it.
        var tile = new Vector2(0, -2.7f);
        var centre = tile + piece.correct_XY;
        // Where the guest sits or the dish stands, which depends on the facing.
        var held = centre + piece.Have_XY[(int)facing];
        var (mirrored, away) = (facing.IsMirrored(), facing.ShowsBack());
        var (isChair, guest) = (piece.gimmick_knd is GIMMICK_KND.CHAIR, Cycle<CHAR_DATA_cafe.WORKER_KND>(variety));

        yield return Placed(Floor_knd_dat[(int)FLOOR_KND.INI_FLOOR_00].PicturePath, tile);

        // A sheet draws in tree order, so the guest is drawn whole behind the chair and again without lower legs before it.
        if (isChair) yield return Seated(guest, held, away, mirrored, hiddenParts: []);
        // A piece without a back picture shows its front one in every facing.
        yield return Placed(piece.FramePath(0, away && piece.FB_flag), centre, mirrored);
        if (isChair) yield return Seated(guest, held, away, mirrored, ["B_R_leg_02", "B_R_leg_03", "B_L_leg_02", "B_L_leg_03"]);
        if (piece.gimmick_knd is GIMMICK_KND.TABLE or GIMMICK_KND.CATERING)
        {
            var dish = DISH_DATA.Out_Dish_knd_dat(Cycle<DISH_DATA.DISH_KND>(variety))!;
            // The dish's correction is in pixels, unlike the piece's, so it is divided before
            // Placed multiplies everything again.
            yield return Placed(dish.PicturePath, held + dish.correct_XY / PixelsPerUnit, mirrored);
        }

        // Comes last, so that it covers the guest or dish.
        if (piece.front_flag) yield return Placed(piece.FramePath(0, away, overlay: true), centre, mirrored);
    }

    static Rig Seated(CHAR_DATA_cafe.WORKER_KND kind, Vector2 seat, bool away, bool mirrored, string[] hiddenParts)
    {
        var person = CHAR_DATA_cafe.Out_Worker_base_dat(kind)!;
        var rig = CharacterSheets.Posed(person, CHAR_DATA_cafe.CHAR_ANIM_KND.SIT, away);
        foreach (var name in hiddenParts) rig.Part(name)!.Hidden = true;
        // Read before the mirroring turns its sign, so that the person's correction below points
        // the same way for both sides.
        var size = rig.Object.Scale;
        var at = seat * PixelsPerUnit + (away ? person.correct_Sit_Back_XY : person.correct_Sit_Front_XY) * size.X / 10;
        if (mirrored) rig.Object.Scale = size with { X = -size.X };
        return rig.At(at.X, at.Y);
    }

    /// <summary>Goes round the kinds of a master table, leaving out None.</summary>
    static TKind Cycle<TKind>(int index) where TKind : struct, Enum
    {
        // Starts again after the last kind: with three kinds, index 7 gives the second. The index
        // must not be negative.
        var kinds = KindTable.All<TKind>().Skip(1).ToArray();
        return kinds[index % kinds.Length];
    }

    static Picture Placed(string path, Vector2 units, bool mirrored = false) =>
        new Picture { Sprite = Assets.Sprite(path), FlipX = mirrored }.On("Picture").At(units.X * PixelsPerUnit, units.Y * PixelsPerUnit);

    static SceneObject Fitted(ContactSheet sheet, Vector2 units, IEnumerable<ISceneNode> backToFront)
    {
        // How often the room, given in world units, goes into the cell each way. At 100 pixels a
        // unit, a room of 5.2 × 8 in a cell of 300 × 200 gives 0.58 and 0.25, and the smaller is
        // used.
        var fit = sheet.CellSize / (units * PixelsPerUnit);
        return new SceneObject("Scene").Holding(backToFront).Scaled(MathF.Min(fit.X, fit.Y));
    }
}
