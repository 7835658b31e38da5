namespace Veltria.Game;

public partial class GAME_DATA
{
    /// <summary>A party size; the value is the number of units.</summary>
    public enum BATTLE_MAMBER { MAMBER_01 = 1, MAMBER_02, MAMBER_03, MAMBER_04, MAMBER_05, MAMBER_10 = 10 }
}
