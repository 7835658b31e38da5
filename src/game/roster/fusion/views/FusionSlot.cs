namespace Veltria.Game;

/// <summary>A brass frame with the face of one picked unit.</summary>
public sealed class FusionSlot : Component
{
    public Picture Ground = null!, unit_img = null!, Vacancy = null!;

    public void Show(CHAR_DATA_battle.battle_unit_dat_T? unit)
    {
        (unit_img.Sprite, unit_img.Color) =
            unit is null ? (null, Color.Black) : (Assets.Sprite(unit.Kind.Shown(unit.Kind.IconPath)), Color.White);
        Ground.Color = unit?.rank.Ground() ?? Color.Black;
        Vacancy.Active = unit is null;
    }
}
