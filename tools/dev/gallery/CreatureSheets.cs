using Veltria.Game;

namespace Veltria.Dev;

/// <summary>The battle units that are not people: all of them standing, then each in every pose.</summary>
sealed class CreatureSheets : IGallerySection
{
    static readonly string[] Families = ["Chroma_", "WJT_", "Fairy_", "Ghost_"];

    static readonly string[] Poses = ["stanby_none", "stanby_action", "attack_01", "skill_01", "move_front", "move_back", "move_land", "damage", "icon"];

    public IEnumerable<ContactSheet> Sheets()
    {
        var standing = new ContactSheet("creatures", 9, 6);
        var posed = new ContactSheet("creature_poses", Poses.Length, 6) { Ground = Theme.DuskLight };
        foreach (var look in Looks())
        {
            standing.Add(look, () => Figure(look, Poses[0]));
            foreach (var pose in Poses) posed.Add(pose, () => Figure(look, pose));
        }
        return [standing, posed];
    }

    static IEnumerable<string> Looks() => Enumerable.Range(0, (int)CHAR_DATA_battle.CHAR_KND_battle.Num)
        .Select(kind => CHAR_DATA_battle.Out_Unit_base_dat((CHAR_DATA_battle.CHAR_KND_battle)kind).file_name)
        .Where(look => Families.Any(family => look.StartsWith(family, StringComparison.Ordinal)));

    // One scale and one ground line for all, as in battle.
    static Picture Figure(string look, string pose)
    {
        const float Scale = 0.3f, Ground = -59;
        var path = $"Img/Unit_img/{look}/{look}_{pose}";
        var size = (Assets.Sprite(path)?.Size ?? Vector2.Zero) * (pose == "icon" ? 0.8f : Scale);
        return Ui.Image("Figure", path, size.X, size.Y).At(0, Ground + size.Y / 2);
    }
}
