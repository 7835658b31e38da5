namespace Veltria.Game;

/// <summary>
/// Lays out all that is drawn over the battle, once a frame, after every unit, effect and the camera have moved and before anything is
/// drawn: each unit is measured once; then the HP bars, the spell names and the order texts are put in their places, and an order that
/// finds no room over its unit is shown on its banner; then the numbers
/// and words that have just come up are placed, and all of them are laid out and judged; last, the HUD gives way to the units under it, and to
/// the cells that a unit can go to.
/// </summary>
public sealed class BoardOverlay(SceneObject numbers) : Component
{
    readonly List<SightedUnit> units = [];

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        var sight = new Sight(camera);
        OnScreen.MeasureHud();
        SightedUnit.MeasureAll(units, sight, withLabels: false);
        OnScreen.Arrange(sight, units);
        Unit_Button_Base.ShowOrdersLeftOut(units);
        NumberPlaces.Gather(numbers);
        NumberPlaces.PlaceNewcomers();
        NumberPlaces.LayOut(sight, units);
        GiveWay.ToUnits(units, sight);
    }
}
