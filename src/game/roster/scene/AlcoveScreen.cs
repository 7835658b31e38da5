namespace Veltria.Game;

/// <summary>A training screen in the shape of <see cref="TrainingUi"/>.</summary>
public abstract class AlcoveScreen : TrainingScreen
{
    /// <summary>How much larger than in a list a unit stands here.</summary>
    public const float FigureZoom = 3;

    /// <summary>The outline that stands in the alcove while nobody does.</summary>
    public SceneObject Vacancy = null!;

    /// <summary>Disabled for as long as it would refuse.</summary>
    public Button Decision_button = null!;

    protected static CHAR_DATA_battle.battle_unit_dat_T? PickedUnit => Unit_List.SelectedUnits.FirstOrDefault();
}
