/*
 * Gives both staff screens their common frame and draws staff members in one way. Screen connects
 * the staff list and adds the pick and decision buttons around the caller's panel, while
 * ShowMember and Ground supply the figure and its backdrop.
 */
using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

/// <summary>The pieces that the staff list and the two staff screens share.</summary>
public static class StaffUi
{
    public const string NoMember = "店員を選んでください";

    public static T Screen<T>(T screen, Worker_List list, SceneObject figure, params IEnumerable<ISceneNode> panel)
        where T : StaffScreen
    {
        screen.WORKER_LIST_obj = list;
        var pick = Ui.Button("店員を選ぶ", screen.Click_Sel_Worker, icon: "staff");
        return TrainingUi.Screen(screen, "staff", pick, screen.Click_Sel_Worker, figure,
            [.. panel, TrainingUi.Decision(screen, "強化する", screen.Click_Decision)]);
    }

    /// <summary>Shows a member standing, centred by the kind's own offset; or nobody.</summary>
    public static void ShowMember(this Picture picture, WORKER_DAT_T? member, float zoom, float lift = 0)
    {
        var kind = member?.knd.Row();
        var scale = (kind?.Icon_scale ?? 1) * zoom;
        // The kind's offset grows with the picture, but lift does not. With Icon_scale 0.8, zoom
        // 0.85 and an Icon_xy of (10, 20), the scale is 0.68 and the offset (6.8, 13.6). Without a
        // member, the scale is zoom and the offset zero.
        var offset = (kind?.Icon_xy ?? default) * scale;
        picture.Sprite = Assets.Sprite(kind?.StandPath ?? "Img/Common/None_image");
        picture.At(offset.X, offset.Y + lift).Scaled(scale).UseNativeSize();
    }

    /// <summary>The colour behind a member's picture.</summary>
    public static Color Ground(WORKER_KND kind) => Color.Hex(kind switch
    {
        WORKER_KND.DRAVELLE_QZ => 0xE2C4E8u,
        WORKER_KND.ILVESSA_QZ => 0xA9C8E8u,
        WORKER_KND.OMBRISK_QZ => 0xF7D99Au,
        WORKER_KND.ZUBRIN_QZ => 0xC4E2A4u,
        WORKER_KND.TESSUN_QZ => 0xF7B98Au,
        WORKER_KND.VORNIK_QZ => 0xA5DCCBu,
        WORKER_KND.BRISENDE_QZ => 0xF5B5C0u,
        WORKER_KND.QUILLON_QZ => 0xEDE6A0u,
        _ => 0xE6D6B8u,
    });
}
