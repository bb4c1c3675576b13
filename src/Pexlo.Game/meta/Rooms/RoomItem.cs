using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup;

/// <summary>
/// One decor item of a room, bought level by level with stars. It shows the look of the level it has reached, plays
/// the change into a level the first time that level shows, and offers its next level on its upgrade button. An
/// optional item costs nothing and counts for nothing in the room's progress.
/// </summary>
public class RoomItem : Component
{
    [Setting] string id = "";
    [Setting] RoomModel model = null!;
    [Setting] RoomItemData dataDefault = new();
    [Setting] List<RoomItemData> listUpgrade = [];
    [Setting] RoomItemUpgrade upgrade = null!;
    [Setting] SceneObject? fxComplete;
    [Setting] AudioComponent? audioFx;
    [Setting] Sound? soundUpgradeComplete;
    [Setting] SceneObject? btnOption;
    [Setting] bool isCanSkip;

    /// <summary>Set by the room: a new level has started showing.</summary>
    public Action? ActionUpgradeCompleted;

    int levelCache = -1;
    bool isUpgrading;

    public string Id => id;

    public int LevelMax => listUpgrade.Count;

    public int Level => RoomSaves.ItemLevel(id, LevelMax);

    public bool IsMax => Level >= LevelMax;

    public bool IsCanSkip => isCanSkip;

    /// <summary>The level to buy next; there is none once the item is at its top.</summary>
    public RoomItemData DataCurrent => listUpgrade[Level];

    public RoomItemData DataDefault => dataDefault;

    public IReadOnlyList<RoomItemData> ListUpgrade => listUpgrade;

    /// <summary>A purchase of this item is under way: its stars are flying.</summary>
    public bool IsUpgrading => isUpgrading;

    /// <summary>Below the top, and the balance covers the next level; an optional item's levels are free.</summary>
    public bool IsCanUpgrade => !IsMax && (isCanSkip || GameData.StarCurrent >= DataCurrent.Star);

    public bool IsShowed => RoomSaves.IsItemLevelShowed(id, Level);

    public RoomItemUpgrade Upgrader => upgrade;

    public virtual void Init()
    {
        model.Init();
        upgrade.Hide();
        UpdateModel(Level);
        UpdateOption();
    }

    /// <summary>
    /// Shows the look of a level, unless it shows already. A level whose change has not yet played plays it now, and
    /// only once it ends counts as shown, so that a change cut short by quitting plays again next time.
    /// </summary>
    public void UpdateModel(int level)
    {
        if (level == levelCache) return;
        levelCache = level;
        if (level <= 0)
        {
            ChangeModel(dataDefault);
            return;
        }

        var data = listUpgrade[Math.Min(level, LevelMax) - 1];
        model.Object.SetActive(true);
        if (RoomSaves.IsItemLevelShowed(id, level))
        {
            ChangeModel(data);
            return;
        }
        model.UpdateSkin(data.Skiname);
        model.PlayAnimation(data.AnimTransition, false, () =>
        {
            RoomSaves.SetItemLevelShowed(id, level, true);
            ChangeModel(data);
            PlayComplete();
        });
        ActionUpgradeCompleted?.Invoke();
    }

    public void ChangeModel(RoomItemData data)
    {
        model.Init();
        model.UpdateSkin(data.Skiname);
        model.PlayAnimation(data.AnimIdle, true, null);
    }

    public void Default() => ChangeModel(dataDefault);

    /// <summary>
    /// The option button shows while the level to buy offers a choice of looks. It is brought up to date after every
    /// purchase, so that it never offers the choices of a level already bought, and it goes once there is none.
    /// </summary>
    public void UpdateOption() => btnOption?.SetActive(!IsMax && DataCurrent.IsHaveOption);

    public void UpdateUpgrade()
    {
        if (IsMax)
        {
            upgrade.Hide();
            return;
        }
        upgrade.UpdateUI(DataCurrent, IsCanUpgrade, isCanSkip);
    }

    public void UpdateUI() => UpdateUpgrade();

    public void ShowUpgrade()
    {
        upgrade.Show();
        UpdateUpgrade();
    }

    public void HideUpgrade() => upgrade.Hide();

    /// <summary>
    /// Buys the next level: the room's stars fly to the button, and when they land the level is paid for, saved and
    /// shown. Nothing happens at the top, when the stars do not cover the price, or while a purchase in this room is
    /// under way, so that a second press never pays twice.
    /// </summary>
    public void Upgrade()
    {
        if (IsMax || !IsCanUpgrade || isUpgrading || GetComponentInParent<Room>() is { IsUpgrading: true }) return;
        isUpgrading = true;
        Tracking.LogButtonClick("room", "upgrade", "btn_upgrade");
        EventStatic.ActionUpgradeRoomItemComplete += OnUpgradeArrived;
        EventStatic.ActionStartUpgradeRoomItem?.Invoke(upgrade.Object, DataCurrent);
    }

    // The stars have landed: the level is paid for and saved together, in this one frame.
    void OnUpgradeArrived()
    {
        EventStatic.ActionUpgradeRoomItemComplete -= OnUpgradeArrived;
        isUpgrading = false;
        if (IsMax) return;
        if (!isCanSkip)
        {
            int star = DataCurrent.Star;
            GameData.AddStar(-star);
            FirebaseAnalytic.LogSpendStar();
            Tracking.LogSpendResource("room", "decor_upgrade", "star", star);
        }
        RoomSaves.SetItemLevel(id, Level + 1);
        UpdateModel(Level);
        UpdateUpgrade();
        UpdateOption();
    }

    /// <summary>
    /// The dull upgrade button, while the stars fall short of the price: the offer of the next level, where stars are
    /// won.
    /// </summary>
    public void ShowPopupPlay() => PopupManager.Instance.ShowPopupPlay(null, null);

    /// <summary>
    /// The option button, and the choosing button of an optional item: the choice of looks for the level to buy, each
    /// shown on the item as it is chosen; confirmed, the level is bought in it, and the item's own look comes back
    /// whatever the outcome.
    /// </summary>
    public void ShowOption()
    {
        // A level in one look only has nothing to choose: it is bought as it is.
        if (IsMax || !DataCurrent.IsHaveOption)
        {
            Upgrade();
            return;
        }
        PopupManager.Instance.ShowPopupRoomOption(this, ViewOption, Upgrade, Redraw);
    }

    /// <summary>Shows an option of the level to buy on the item, as it would look once bought.</summary>
    public void ViewOption(string skinName)
    {
        if (IsMax) return;
        var data = DataCurrent;
        model.UpdateSkin(skinName);
        model.PlayAnimation(data.AnimTransition, false, () =>
        {
            model.PlayAnimation(data.AnimIdle, true, null);
            PlayFx();
        });
    }

    /// <summary>
    /// Replays the item's decoration, for a finished room seen again from the chapter list: from its shabby look to
    /// the level it reached. An item never bought stays as it is and does not call back.
    /// </summary>
    public void View(Action? actionCompleted)
    {
        int level = Level;
        if (level <= 0) return;
        var data = listUpgrade[level - 1];
        model.Object.SetActive(true);
        Default();
        Object.Delay(0.25f).Then(() =>
        {
            model.UpdateSkin(data.Skiname);
            model.PlayAnimation(data.AnimTransition, false, () =>
            {
                ChangeModel(data);
                PlayComplete();
                actionCompleted?.Invoke();
            });
        });
    }

    /// <summary>Draws the saved level afresh, whatever was shown last: after a preview or a replay.</summary>
    public void Redraw()
    {
        levelCache = -1;
        UpdateModel(Level);
    }

    void PlayComplete()
    {
        PlayFx();
        audioFx?.PlaySound(soundUpgradeComplete);
    }

    void PlayFx()
    {
        if (fxComplete is null) return;
        // Switched off and on again, its emitters start a fresh burst.
        fxComplete.SetActive(false);
        fxComplete.SetActive(true);
    }

    protected override void Disable()
    {
        if (!isUpgrading) return;
        // A purchase cut short by leaving pays nothing and saves nothing.
        EventStatic.ActionUpgradeRoomItemComplete -= OnUpgradeArrived;
        isUpgrading = false;
    }
}
