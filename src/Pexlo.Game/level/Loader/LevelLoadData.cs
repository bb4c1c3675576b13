using System.Globalization;
using Zelvo.Quon.Adapter;

/// <summary>
/// One level type: where its assets are, how its levels are named to analytics, its delays and camera size, and its
/// saved play order with the cursor on the next level. The first pass plays the assets 1, 2, 3… in order; once it is
/// used up the order is rebuilt from the loop start and shuffled, and each later pass is a fresh shuffle.
/// </summary>
/// <remarks>
/// The saved keys are the record's <c>id</c> followed by a suffix. A saved order that is damaged, or names an asset
/// the type no longer has, is rebuilt, and the cursor is kept inside the order, so that a later launch always finds a
/// level to play.
/// </remarks>
public sealed class LevelLoadData
{
    // Content names it levelType, as "type" chooses a subclass there.
    [Setting("levelType")] ELevelLoadType type;
    [Setting] string pathLevel = "";
    [Setting] string levelName = "";
    [Setting] int levelMax = 100;
    [Setting] int levelLoopStart = 1;
    [Setting] float timeDelayWin = 2;
    [Setting] float timeDelayLose = 1;
    [Setting] float cameraRoomSize = 5;
    [Setting] string id = "";

    /// <summary>The play order: asset numbers in the order they are played.</summary>
    List<int> listLevel = [];

    public ELevelLoadType Type => type;

    /// <summary>The address of the type's assets, with <c>{0}</c> for the asset number.</summary>
    public string PathLevel => pathLevel;

    /// <summary>How many assets the type has, numbered from 1.</summary>
    public int LevelMax => levelMax;

    public float TimeDelayWin => timeDelayWin;

    public float TimeDelayLose => timeDelayLose;

    public float CameraRoomSize => cameraRoomSize;

    public IReadOnlyList<int> ListLevel => listLevel;

    /// <summary>The cursor: the place in the order of the type's next level.</summary>
    public int Index
    {
        get => PrefsAdapter.GetInt(id + "index", 0);
        set => PrefsAdapter.SetInt(id + "index", value);
    }

    /// <summary>The order has been used up at least once.</summary>
    public bool IsFirstLooped
    {
        get => PrefsAdapter.GetBool(id + "is_first_loop", false);
        set => PrefsAdapter.SetBool(id + "is_first_loop", value);
    }

    /// <summary>The number of assets the saved order was built for.</summary>
    int LevelMaxOld
    {
        get => PrefsAdapter.GetInt(id + "level_max_old", 0);
        set => PrefsAdapter.SetInt(id + "level_max_old", value);
    }

    /// <summary>The first asset of an order: 1 on the first pass, the loop start afterwards.</summary>
    public int LevelStartLoop => IsFirstLooped && levelLoopStart >= 2 ? levelLoopStart : 1;

    /// <summary>The asset number at the cursor.</summary>
    public int LevelIndex
    {
        get
        {
            if (listLevel.Count == 0) throw new InvalidOperationException($"The level type '{id}' has no levels to play.");
            return listLevel[Math.Clamp(Index, 0, listLevel.Count - 1)];
        }
    }

    /// <summary>The asset number that <see cref="Uplevel"/> moves the cursor onto; none when it starts a new pass, shuffled afresh.</summary>
    public int? LevelIndexAfterUplevel
    {
        get
        {
            int after = Index + 1;
            return after < Bound && listLevel.Count > 0 ? listLevel[Math.Clamp(after, 0, listLevel.Count - 1)] : null;
        }
    }

    /// <summary>The level's name for analytics: the type's name and the asset number, whatever level number it is played as.</summary>
    public string LevelNameCurrent => levelName + "_" + LevelIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>The address of asset <paramref name="number"/>.</summary>
    public string AddressOf(int number) => string.Format(CultureInfo.InvariantCulture, pathLevel, number);

    /// <summary>Restores the saved order, or builds it, and repairs a cursor that has run past it.</summary>
    public void Init()
    {
        LoadLevelList();
        CheckReloadLevel();
    }

    public void SetIndex(int index) => Index = index;

    /// <summary>Moves the cursor on after a level of this type was won or skipped; the end of the order starts a new pass.</summary>
    public void Uplevel()
    {
        Index++;
        if (Index < Bound) return;
        if (!IsFirstLooped) IsFirstLooped = true;
        LoadLevelListDefaut();
        Index = 0;
        ShuffleLevel();
    }

    /// <summary>Moves the cursor back one level, for the developers' step back; never before the start.</summary>
    public void DownLevel() => Index = Math.Max(0, Index - 1);

    public void ShuffleLevel()
    {
        Util.Shuffle(listLevel);
        SaveLevelList();
    }

    // The length of the order as built, reckoned with the loop flag as it stands.
    int Bound => LevelMaxOld - LevelStartLoop + 1;

    internal void LoadLevelList()
    {
        var text = PrefsAdapter.GetString(id + "level_list", "");
        if (text.Length == 0)
        {
            LoadLevelListDefaut();
            return;
        }
        if (LoadLevelListData(text)) return;

        // A damaged order, or one naming assets that are gone: the pass goes on over a fresh one.
        LoadLevelListDefaut();
        if (IsFirstLooped) ShuffleLevel();
    }

    internal void LoadLevelListDefaut()
    {
        listLevel = [];
        LevelMaxOld = levelMax;
        for (int number = LevelStartLoop; number <= levelMax; number++) listLevel.Add(number);
        SaveLevelList();
    }

    /// <summary>Takes the order from its saved text; false when the text is not an order of this type's assets.</summary>
    internal bool LoadLevelListData(string text)
    {
        if (JsonAdapter.FromJson<int>(text) is not { Length: > 0 } items) return false;
        foreach (int number in items)
            if (number < 1 || number > levelMax) return false;
        listLevel = [.. items];
        return true;
    }

    internal void SaveLevelList() => PrefsAdapter.SetString(id + "level_list", JsonAdapter.ToJson(listLevel.ToArray()));

    /// <summary>A lowered number of assets is taken at once; a raised one waits for the next pass.</summary>
    internal void CheckLevelMaxOld()
    {
        if (levelMax < LevelMaxOld) LevelMaxOld = levelMax;
    }

    internal void CheckReloadLevel()
    {
        CheckLevelMaxOld();
        if (Index >= Bound || Index >= listLevel.Count)
        {
            LoadLevelListDefaut();
            Index = 0;
            ShuffleLevel();
        }
        else if (Index < 0)
        {
            Index = 0;
        }
    }
}
