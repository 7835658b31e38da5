namespace Veltria.Game;

/// <summary>Floors and walls show no seams, so the editor outlines the tile or the panel under the pointer.</summary>
public sealed class HoverMark(Picture onTile, Picture onPanel) : Component
{
    public static HoverMark Build()
    {
        // Above every floor and beneath all that stands on one, and out of the scenery, which is drawn once and kept.
        var (onTile, onPanel) = (Mark("Hover_cell"), Mark("Hover_wall"));
        return new HoverMark(onTile, onPanel).On("Hover_mark").Holding(onTile, onPanel);

        static Picture Mark(string name) => CafeArt.Mark(name, Layers.OBJECT, int.MinValue).On(name).Hidden();
    }

    protected override void OnFrame()
    {
        var (isEditing, editsWalls) = (GameManager_CAFE.IsEditing, Layout_menu_scr.TAB_knd == OBJ_base.OBJECT_KND.WALL);
        Cover(onTile, isEditing && !editsWalls ? Floor_base.All.FirstOrDefault(static tile => tile.IsHovered) : null);
        Cover(onPanel, isEditing && editsWalls ? Wall_base.All.FirstOrDefault(static panel => panel.IsHovered) : null);
    }

    static void Cover(Picture mark, Component? target)
    {
        mark.Active = target is not null;
        if (target is not null)
            (mark.Object.WorldPosition, mark.Object.Scale) = (target.Object.WorldPosition, target.Object.Scale);
    }
}
