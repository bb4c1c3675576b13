using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup.Skin;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The skin shop: a tab for the characters, switched between the hero and the princess, and a tab for the pins. Each
/// lists its catalogue in a grid of cells under a preview of the worn skin; a tap on a cell previews it, and wears it
/// when it is owned. On the pin tab a random pin not yet owned can be had for coins or an advert; on the character
/// tab, coins for an advert. Every opening starts again on the hero.
/// </summary>
public sealed class PopupSkin : UniPopup
{
    public enum ETapType { TAP_NONE = 0, TAP_PLAYER_SKIN = 1, TAP_PIN_SKIN = 2, TAP_PRINCESS_SKIN = 3 }

    [Setting] SkinComponent playerSkin = null!;
    [Setting] SkinComponent princessSkin = null!;
    [Setting] PinSkinUI pinSkin = null!;
    [Setting] SceneObject content = null!;
    [Setting] Template<GroupSkinItem> groupPlayerItem = null!;
    [Setting] Template<GroupSkinItem> groupPrincessItem = null!;
    [Setting] Template<GroupSkinItem> groupPinItem = null!;
    [Setting] ButtonActive btnPin = null!;
    [Setting] ButtonActive btnHero = null!;
    [Setting] ButtonChange btnChange = null!;
    [Setting] SceneObject groupButtonRandom = null!;
    [Setting] SceneObject groupButtonFree = null!;
    [Setting] ButtonFreeCoin btnFreeCoin = null!;
    [Setting] ButtonActive btnRandomBuyCoin = null!;
    [Setting] int coinRandomValue = 500;
    [Setting] Label txtCoinRandom = null!;
    [Setting] SceneObject objCoinDisplay = null!;
    [Setting] CoinGeneration coinGeneration = null!;
    [Setting] Sound? soundSellect;

    Action? actionclose;
    List<SkinItem> listSkinItem = [];
    List<SkinItem> listSkinItemRandom = [];
    SkinItem? itemSellect;
    ETapType tapCurrent = ETapType.TAP_NONE;
    string idSkinCurrent = "";
    bool isHero = true;
    bool isWatchingRandom;

    public bool isBuyRandom => GameData.CoinCurrent >= coinRandomValue;

    public ETapType tapPlayerType => isHero ? ETapType.TAP_PLAYER_SKIN : ETapType.TAP_PRINCESS_SKIN;

    public void Initialize(Action? actionClose)
    {
        actionclose = actionClose;
        playerSkin.Init();
        princessSkin.Init();
        btnChange.Init();
        isWatchingRandom = false;
        Reset();
        OnTapPlayer();
        txtCoinRandom.Text = coinRandomValue.ToString(CultureInfo.InvariantCulture);
    }

    public void Reset()
    {
        itemSellect = null;
        tapCurrent = ETapType.TAP_NONE;
    }

    // The tabs.

    public void OnTapPlayer()
    {
        isHero = true;
        OnTab(ETapType.TAP_PLAYER_SKIN);
        btnChange.Change(true);
    }

    public void OnTapButtonChange()
    {
        isHero = !isHero;
        OnTab(tapPlayerType);
        btnChange.Change(isHero);
    }

    public void OnTapPrincess() => OnTab(ETapType.TAP_PRINCESS_SKIN);

    public void OnTapPin() => OnTab(ETapType.TAP_PIN_SKIN);

    public void OnTab(ETapType tab)
    {
        if (tab == tapCurrent) return;
        tapCurrent = tab;

        bool isPin = tab == ETapType.TAP_PIN_SKIN;
        playerSkin.Object.SetActive(tab == ETapType.TAP_PLAYER_SKIN);
        princessSkin.Object.SetActive(tab == ETapType.TAP_PRINCESS_SKIN);
        pinSkin.Object.SetActive(isPin);
        // The switch chooses between the two characters, and means nothing among the pins.
        btnChange.Object.SetActive(!isPin);
        btnPin.UpdateUI(isPin);
        btnHero.UpdateUI(tab is ETapType.TAP_PLAYER_SKIN or ETapType.TAP_PRINCESS_SKIN);
        groupButtonFree.SetActive(!isPin);
        groupButtonRandom.SetActive(isPin);

        content.Clear();
        var (skins, row) = tab switch
        {
            ETapType.TAP_PRINCESS_SKIN => (PrincessSkinResource.GetAllSkinData(), groupPrincessItem),
            ETapType.TAP_PIN_SKIN => (PinSkinResource.GetAllSkinData(), groupPinItem),
            ETapType.TAP_PLAYER_SKIN => (PlayerSkinResource.GetAllSkinData(), groupPlayerItem),
            _ => ([], groupPlayerItem),
        };
        ShowSkinCurrent();
        CreateSkinItem(skins, row);
        btnRandomBuyCoin.UpdateUI(isBuyRandom);
        CheckItemRandom();
    }

    // The grid.

    public void CreateSkinItem(List<SkinData> skins, Template<GroupSkinItem> row)
    {
        content.Clear();
        listSkinItem = [];
        // Rows of the template's own width; the cells of the last row that no skin fills are put away.
        for (int start = 0; start < skins.Count;)
        {
            var group = row.Create(content);
            var cells = group.ListSkinItem;
            if (cells.Count == 0) break;
            foreach (var item in cells)
            {
                int index = start++;
                if (index >= skins.Count)
                {
                    item.Object.SetActive(false);
                    continue;
                }
                item.ActionClick = OnClickItem;
                item.ActionBuySkin = OnBuyItem;
                item.ActionSellect = OnSellectItem;
                item.ActionShowDaily = OnShowDaily;
                item.ActionShowGitCode = OnShowGitCode;
                item.ActionShowGitBox = OnShowGitBox;
                listSkinItem.Add(item);
                item.Init(skins[index]);
            }
        }
        itemSellect = GetItemCurrent(idSkinCurrent);
        itemSellect?.Sellect();
    }

    /// <summary>The cell of the skin with that id; a worn id that the list lacks marks the default skin's cell.</summary>
    public SkinItem? GetItemCurrent(string id) =>
        listSkinItem.Find(item => item.SkinData.ID == id) ?? listSkinItem.Find(item => item.SkinData == SkinDefaut());

    // The cells' requests.

    public void OnClickItem(SkinItem item)
    {
        switch (item)
        {
            case PlayerSkinItem: playerSkin.UpdateSkin(item.SkinData.SkinName); break;
            case PrincessSkinItem: princessSkin.UpdateSkin(item.SkinData.SkinName); break;
            case PinSkinItem: pinSkin.UpdateSkin(item.SkinData.IconUI); break;
        }
    }

    public void OnSellectItem(SkinItem item)
    {
        if (item == itemSellect)
        {
            item.Sellect();
            return;
        }
        itemSellect?.UnSellect();
        item.Sellect();
        itemSellect = item;
        AudioPopup.Play(soundSellect);
        switch (item)
        {
            case PlayerSkinItem: PlayerSkinResource.UpdateSkinCurrentData(item.SkinData); break;
            case PrincessSkinItem: PrincessSkinResource.UpdateSkinCurrentData(item.SkinData); break;
            case PinSkinItem: PinSkinResource.UpdateSkinCurrentData(item.SkinData); break;
        }
    }

    public void OnBuyItem(SkinItem item)
    {
        if (item is PlayerSkinItem && !GameData.IsFirstBuyHeroSkin) GameData.IsFirstBuyHeroSkin = true;
        if (item is PrincessSkinItem && !GameData.IsFirstBuyPrincessSkin) GameData.IsFirstBuyPrincessSkin = true;
        CheckItemRandom();
        PopupManager.Instance.ShowPopupUnlockSkin(item.SkinData, UpdateUI);
    }

    /// <summary>The daily calendar, whose rewards are paid without a flight here; the cells are refreshed as it closes.</summary>
    public void OnShowDaily() => PopupManager.Instance.ShowPopupDaily(UpdateUI, null, null);

    public void OnShowGitBox() => PopupManager.Instance.ShowPopupGitBox(null);

    public void OnShowGitCode(SkinItem item)
    {
        var skin = item.SkinData;
        PopupManager.Instance.ShowPopupGitCode(skin, () => PopupManager.Instance.ShowPopupUnlockSkin(skin, UpdateUI), null);
    }

    // Refreshing.

    public void UpdateUI()
    {
        btnRandomBuyCoin.UpdateUI(isBuyRandom);
        foreach (var item in listSkinItem) item.UpdateUI();
        UpdateSkinSellect();
    }

    public void UpdateSkinSellect()
    {
        ShowSkinCurrent();
        if (GetItemCurrent(idSkinCurrent) is { } item) OnSellectItem(item);
    }

    public void UpdateItemButtonCoin()
    {
        btnRandomBuyCoin.UpdateUI(isBuyRandom);
        foreach (var item in listSkinItem) item.UpdateButonCoin();
    }

    // The random pin.

    public List<SkinItem> GetSkinRandom(List<SkinItem> items) => items.FindAll(item => item.SkinData.IsRandom && !item.isHas);

    public void CheckItemRandom()
    {
        listSkinItemRandom = GetSkinRandom(listSkinItem);
        if (listSkinItemRandom.Count > 0) return;
        groupButtonRandom.SetActive(false);
        groupButtonFree.SetActive(true);
    }

    public void BuyRandom()
    {
        if (listSkinItemRandom.Count == 0) return;
        Dice.Pick(listSkinItemRandom).BuySkin();
    }

    public void BuyRandomBuyWatchVideo()
    {
        if (isWatchingRandom || listSkinItemRandom.Count == 0 || !AdsManager.IsRewardAdsReady) return;
        isWatchingRandom = true;
        AdsManager.ShowReard(watched =>
        {
            isWatchingRandom = false;
            if (watched) BuyRandom();
        });
    }

    public void BuyRanddomBuyCoin()
    {
        // Nothing to win is nothing to pay for: a second press after the last pin charges nothing.
        if (!isBuyRandom || GetSkinRandom(listSkinItem).Count == 0) return;
        GameData.MinusCoin(coinRandomValue);
        UpdateItemButtonCoin();
        BuyRandom();
    }

    // Free coins.

    public void FreeCoin()
    {
        btnFreeCoin.ActionWatchCompleted = AddCoin;
        btnFreeCoin.Watch();
    }

    public void AddCoin(int coin)
    {
        // Paid now: the flight only shows it, and may be cut short by closing the shop.
        GameData.AddCoin(coin);
        UpdateItemButtonCoin();
        coinGeneration.GenerateObj(null, null, btnFreeCoin.Object, objCoinDisplay, -1);
    }

    public void Back()
    {
        itemSellect = null;
        tapCurrent = ETapType.TAP_NONE;
        actionclose?.Invoke();
        Close();
    }

    protected override void Disable()
    {
        base.Disable();
        coinGeneration.Reset();
    }

    void ShowSkinCurrent()
    {
        switch (tapCurrent)
        {
            case ETapType.TAP_PRINCESS_SKIN:
                idSkinCurrent = GameData.IDPrincessSkinCurrent;
                princessSkin.UpdateSkin(PrincessSkinResource.GetSkinCurrentData().SkinName);
                break;
            case ETapType.TAP_PIN_SKIN:
                idSkinCurrent = GameData.IDPinSkinCurrent;
                pinSkin.UpdateSkin(PinSkinResource.GetSkinCurrentData().IconUI);
                break;
            case ETapType.TAP_PLAYER_SKIN:
                idSkinCurrent = GameData.IDPlayerSkinCurrent;
                playerSkin.UpdateSkin(PlayerSkinResource.GetSkinCurrentData().SkinName);
                break;
        }
    }

    SkinData? SkinDefaut() => tapCurrent switch
    {
        ETapType.TAP_PRINCESS_SKIN => PrincessSkinResource.GetSkinDefautData(),
        ETapType.TAP_PIN_SKIN => PinSkinResource.GetSkinDefautData(),
        ETapType.TAP_PLAYER_SKIN => PlayerSkinResource.GetSkinDefautData(),
        _ => null,
    };
}
