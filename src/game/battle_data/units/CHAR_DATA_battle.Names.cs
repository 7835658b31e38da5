/*
 * Gives enum values their display names and reads two enums back from text. Each name table
 * follows the order of its enum, and a lookup uses the distance from the enum's first named value
 * as the index. Adding or moving an enumerator therefore means changing the table in the same
 * place, or later names shift.
 */
namespace Veltria.Game;

public static partial class CHAR_DATA_battle
{
    static readonly string[] OpusNames = ["Veltriaカフェ", "Veltria Dorvane", "Veltria Halmere", "Veltria Ostravel", "Veltria Pennadrow"];
    static readonly string[] TypeNames = ["ヒト", "亜人", "妖怪", "幽霊", "妖精", "動物", "神", "機械", "Ｘ"];
    static readonly string[] PositionNames = ["ランダム", "前衛", "中衛", "後衛"];

    static readonly string[] RoleNames =
    [
        "アタッカー", "シューター", "コマンダー", "ブロッカー", "ヒーラー", "バッファー", "デバッファー", "グラップラー",
    ];

    static readonly string[] NatureNames =
    [
        "素朴", "勇敢", "図太い", "屈強", "温和", "誠実", "淡白", "強情", "傲慢", "素直", "多弁", "頑張り屋", "陽気", "根暗",
        "ちゃらんぽらん", "堅実", "強気", "真面目", "無鉄砲", "無垢", "冷徹", "意地悪", "臆病", "控え目", "慎重", "やんちゃ",
        "能天気", "賢明", "生意気", "楽観的", "繊細", "冷静", "陰険", "シャイ", "マイペース", "気まぐれ", "面倒", "曖昧", "脳筋",
        "天才", "鉄仮面", "バカ", "せっかち", "挑戦者", "冒険者",
    ];

    /// <summary>
    /// CAFE gives index 0, the first name. A value below CAFE gives a negative index and one past
    /// the table an index too large; ElementAtOrDefault answers null to both instead of throwing.
    /// </summary>
    public static string? OPUS_NAME(OPUS_KND opus_knd) => OpusNames.ElementAtOrDefault(opus_knd - OPUS_KND.CAFE);

    public static string? TYPE_NAME(TYPE_KND knd) => TypeNames.ElementAtOrDefault(knd - TYPE_KND.HUMAN);

    public static string? NATURE_NAME(NATURE_KND knd) => NatureNames.ElementAtOrDefault(knd - NATURE_KND.NORMAL);

    public static string? ROLE_NAME(ROLE_KND knd) => RoleNames.ElementAtOrDefault(knd - ROLE_KND.ATTACKER);

    public static string? POSITION_NAME(POSITION_KND knd) => PositionNames.ElementAtOrDefault(knd - POSITION_KND.RANDUM);

    /// <summary>The kind with exactly this enumerator name, or None.</summary>
    public static CHAR_KND_battle CHAR_KND_battle_toString(string name)
    {
        // The search starts at None, so the text "None" is matched without a warning. Case must
        // agree, and a number as text matches nothing.
        for (var kind = CHAR_KND_battle.None; kind < CHAR_KND_battle.Num; kind++)
            if (kind.ToString() == name)
                return kind;
        Log.Warning($"無効なユニット名です({name})");
        return CHAR_KND_battle.None;
    }

    /// <summary>The rank written all in upper or all in lower case, or None.</summary>
    public static RANK_KND RANK_NAME(string name)
    {
        // Mixed case such as "Sss" equals neither "SSS" nor "sss" and ends as None, without a
        // warning.
        for (var rank = RANK_KND.E; rank < RANK_KND.num; rank++)
            if (name == rank.ToString() || name == rank.ToString().ToLowerInvariant())
                return rank;
        return RANK_KND.None;
    }
}
