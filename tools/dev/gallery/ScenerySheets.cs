using Veltria.Game;

namespace Veltria.Dev;

/// <summary>The pictures that belong to one screen: the street, the cafe's marks, the book, the fairground, the story, and the effects.</summary>
sealed class ScenerySheets : IGallerySection
{
    static readonly (string Name, string[] Folders)[] Groups =
    [
        ("street", ["Img/Cafe/Street"]),
        ("cafe_marks", ["Img/Cafe/UI"]),
        ("battle", ["Img/Battle"]),
        ("battle_board", ["Img", "Img/Battle/Book", "Img/Battle/Phase", "Img/Battle/Action_Button"]),
        ("gacha", ["Img/Gacha"]),
        ("story", ["Img/Story"]),
        ("workshops", ["Img/Fusion", "Img/Roster", "Img/Training", "Img/Common"]),
        ("effects", ["Effect/Sprites", "Effect/Battle_eff/Sprites", "Eff_Controller/Damage"]),
    ];

    public IEnumerable<ContactSheet> Sheets() =>
        Groups.Select(group => new ContactSheet(group.Name, 6, 4) { Ground = Theme.DuskLight }.AddPictures(group.Folders.SelectMany(Loose)));

    // A folder's own pictures, not those of the folders below it, which have their own group or their own sheets.
    static IEnumerable<string> Loose(string folder) =>
        Assets.List(folder, ".svg").Where(path => path.LastIndexOf('/') == folder.Length);
}
