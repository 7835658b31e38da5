namespace Veltria.Game;

// Loading, upgrading and saving.
public static partial class SAVE_DAT_scr
{
    public const int PLAYER_DAT_NEW_VERSION = 1008;
    public const int LAYOUT_DAT_NEW_VERSION = 1008;

    const string VersionKey = "version_dat";
    static readonly string PlayerKey = $"player_dat_{PLAYER_DAT_NEW_VERSION:D9}";
    static readonly string LayoutKey = $"layout_dat_{LAYOUT_DAT_NEW_VERSION:D9}";

    static readonly SAVE_DAT_VERSION_T SAVE_DAT_VERSION =
        new() { player_version = PLAYER_DAT_NEW_VERSION, layout_version = LAYOUT_DAT_NEW_VERSION };

    /// <summary>Writes the whole save, and gives whether all of it is on disk. The player is told of the first failure.</summary>
    public static bool Save_SaveData()
    {
        var saved = StoreInBank().SaveAll();
        if (!saved)
            TellOfFailedSave();
        return saved;
    }

    /// <summary>The save that runs during play: a slow disk does not hold up the frame.</summary>
    public static void SaveBehind() => StoreInBank().SaveAllBehind(onFailure: TellOfFailedSave);

    /// <summary>The records of a whole save, in the order they are written.</summary>
    public static (string Key, object Record)[] WholeSave =>
        [(PlayerKey, SAVE_DAT), (LayoutKey, LAYOUT_DAT), (VersionKey, SAVE_DAT_VERSION)];

    static void TellOfFailedSave() => SaveNotices.CannotSave(DataBank.Open().SavePath);

    static DataBank StoreInBank()
    {
        var bank = DataBank.Open();
        bank.Clear();
        foreach (var (key, record) in WholeSave)
            bank.Store(key, record);
        return bank;
    }

    /// <summary>The versions of the player file that this release can read, newest first, each brought up to the current record.</summary>
    static readonly (int Version, Func<PLAYER_DAT_T?> Read)[] PlayerVersions =
    [
        (PLAYER_DAT_NEW_VERSION, () => Read<PLAYER_DAT_T>(PlayerKey)),
        (1006, () => Read<PLAYER_DAT_T_0_1_6>("player_dat_000001006") is { } old ? Update_PLAYER_0_1_6_to_0_1_8(old) : null),
        (1000, () => Read<SAVE_DAT_T_0_1_0>("player_dat") is { } old
            ? Update_PLAYER_0_1_6_to_0_1_8(Update_PLAYER_0_1_0_to_0_1_6(old))
            : null),
    ];

    /// <summary>The versions of the layout file, which are counted apart from the player file's.</summary>
    static readonly (int Version, Func<LAYOUT_SAVE_T?> Read)[] LayoutVersions =
    [
        (LAYOUT_DAT_NEW_VERSION, () => Read<LAYOUT_SAVE_T>(LayoutKey)),
        (1006, () => Read<LAYOUT_SAVE_T_0_1_6>("layout_dat_000001006") is { } old ? Update_LAYOUT_0_1_6_to_0_1_8(old) : null),
        (1000, () => Read<LAYOUT_SAVE_T_0_1_0>("layout_dat") is { } old
            ? Update_LAYOUT_0_1_6_to_0_1_8(Update_LAYOUT_0_1_0_to_0_1_6(old))
            : null),
    ];

    static bool Knows<T>(IEnumerable<(int Version, Func<T?> Read)> versions, int version) where T : class =>
        versions.Any(readable => readable.Version == version);

    static void Load_SaveData()
    {
        var versions = Read<SAVE_DAT_VERSION_T>(VersionKey);
        if (versions is not null && !(Knows(PlayerVersions, versions.player_version) && Knows(LayoutVersions, versions.layout_version)))
            SetAsideUnknownVersions(versions);
        SAVE_DAT = Calc_Load_Back_PLAYER_DAT(versions?.player_version) ?? SAVE_DAT;
        LAYOUT_DAT = Calc_Load_Back_LAYOUT_DAT(versions?.layout_version) ?? LAYOUT_DAT;
        SaveRepair.Repair(SAVE_DAT, LAYOUT_DAT);
    }

    static PLAYER_DAT_T? Calc_Load_Back_PLAYER_DAT(int? named) => FirstReadable(named, PlayerVersions);

    static LAYOUT_SAVE_T? Calc_Load_Back_LAYOUT_DAT(int? named) => FirstReadable(named, LayoutVersions);

    /// <summary>
    /// Tries the version that the version file names, then the others, newest first. A failed write can leave that file
    /// naming a record that is not there, and any save is better than a new game written over it.
    /// </summary>
    static T? FirstReadable<T>(int? named, IEnumerable<(int Version, Func<T?> Read)> newestFirst) where T : class => newestFirst
        .OrderByDescending(source => source.Version == named)
        .Select(source => source.Read())
        .FirstOrDefault(record => record is not null);

    /// <summary>
    /// A version file from a later release, or one written by hand: the records are still looked for, newest first, but the
    /// file is kept as it is, since the next save would write our own versions over it.
    /// </summary>
    static void SetAsideUnknownVersions(SAVE_DAT_VERSION_T versions)
    {
        var bank = DataBank.Open();
        Log.Error($"{bank.FileOf(VersionKey)} names versions {versions.player_version} and {versions.layout_version}, which this release does not know");
        SaveNotices.Unreadable(bank.FileOf(VersionKey), movedTo: bank.SetAside(VersionKey));
    }

    static T? Read<T>(string key) where T : class
    {
        var bank = DataBank.Open();
        try
        {
            return bank.Load<T>(key) ? bank.Get<T>(key) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Could not read {bank.FileOf(key)}: {error.Message}");
            SaveNotices.Unreadable(bank.FileOf(key), movedTo: bank.SetAside(key));
            return null;
        }
    }

    static PLAYER_DAT_T_0_1_6 Update_PLAYER_0_1_0_to_0_1_6(SAVE_DAT_T_0_1_0 old)
    {
        var player = CopyFields<PLAYER_DAT_T, PLAYER_DAT_T_0_1_6>(old);
        player.Worker_list = old.Server_list;
        player.Catering_dat = Lists.Of(DishKinds, index =>
            new CATERING_DAT_T((DISH_DATA.DISH_KND)index) { num = old.Dish_list.Count(dish => (int)dish == index) });
        return player;
    }

    static PLAYER_DAT_T Update_PLAYER_0_1_6_to_0_1_8(PLAYER_DAT_T_0_1_6 old)
    {
        var player = CopyFields<PLAYER_DAT_T, PLAYER_DAT_T>(old);
        player.Popular_now_val = (int)(old.Popular_now_val * 100f);
        return player;
    }

    static LAYOUT_SAVE_T_0_1_6 Update_LAYOUT_0_1_0_to_0_1_6(LAYOUT_SAVE_T_0_1_0 old)
    {
        var layout = CopyFields<LAYOUT_SAVE_T_0_1_6, LAYOUT_SAVE_T_0_1_6>(old);
        layout.Worker_Cheam_list = old.Server_Cheam_list;
        return layout;
    }

    static LAYOUT_SAVE_T Update_LAYOUT_0_1_6_to_0_1_8(LAYOUT_SAVE_T_0_1_6 old) => CopyFields<LAYOUT_SAVE_T, LAYOUT_SAVE_T>(old);

    /// <summary>A new record that takes over every field of <typeparamref name="TShared"/> from the old one.</summary>
    static TNew CopyFields<TShared, TNew>(TShared old) where TNew : TShared, new()
    {
        var record = new TNew();
        foreach (var field in typeof(TShared).GetFields().Where(field => !field.IsStatic))
            field.SetValue(record, field.GetValue(old));
        return record;
    }
}
