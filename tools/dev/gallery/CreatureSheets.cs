using Veltria.Game;
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Dev;

/// <summary>The battle units that are not people: all of them standing, then each in every pose.</summary>
sealed class CreatureSheets : IGallerySection
{
    public IEnumerable<ContactSheet> Sheets()
    {
        var standing = new ContactSheet("creatures", 9, 6);
        var posed = new ContactSheet("creature_poses", 9, 6) { Ground = Theme.DuskLight };
        foreach (var unit in KindTable.All<CHAR_KND_battle>().Select(Out_Unit_base_dat).Where(IsCreature))
        {
            standing.Add(unit.file_name, () => Figure(unit.StandPath));
            posed.Add(unit.file_name, () => Ui.Image("Icon", unit.IconPath, 112, 112));
            foreach (var path in unit.PicturePaths.Except([unit.IconPath]))
                posed.Add(path.Split($"{unit.file_name}_")[^1], () => Figure(path));
        }
        return [standing, posed];
    }

    static bool IsCreature(Unit_base_dat_T unit) => unit.WJT_flag || unit.Knd > CHAR_KND_battle.MAELIS_JVX;

    // One scale and one ground line for all, as in battle.
    static Picture Figure(string path)
    {
        const float Scale = 0.3f, Ground = -59;
        var size = (Assets.Sprite(path)?.Size ?? Vector2.Zero) * Scale;
        return Ui.Image("Figure", path, size.X, size.Y).At(0, Ground + size.Y / 2);
    }
}
