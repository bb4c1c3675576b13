using Zelvo.Quon.Popup;

/// <summary>
/// One collection's board: its pictures, the pieces won of all of them, and the gift the whole collection gives.
/// The gift is granted the first time the board of the complete collection is opened, unless the menu has offered
/// it already; it is never granted twice. The board is made afresh at every opening.
/// </summary>
public class PopupCollectionBroad : UniPopup
{
    [Setting] SceneObject content = null!;
    [Setting] Template<CollectionViewItemUI> collectionViewItemUITemplate = null!;
    [Setting] Image? titleUI;
    [Setting] Image? titleIconUI;
    [Setting] Image? frameIconUI;
    [Setting] Label? txtTitle;

    /// <summary>The key of the collection's name, <c>{0}</c> standing for its id.</summary>
    [Setting] string stringFormatTextTitle = "{0}";

    [Setting] ProcessUI processUI = null!;
    [Setting] ButtonActive completeUI = null!;
    [Setting] RewardCollectManager rewardCollectManager = null!;
    [Setting] SceneObject gift = null!;
    [Setting] Template<RewardItemUI> rewardItemUITemplate = null!;

    Action? actionClose;
    List<CollectionViewItemUI> listCollectionViewItemUI = [];
    CollectionSource? source;
    List<RewardItemUI> listRewardItemUI = [];

    public IReadOnlyList<CollectionViewItemUI> Items => listCollectionViewItemUI;

    public void Initialize(CollectionSource source, Action? actionClose)
    {
        this.actionClose = actionClose;
        this.source = source;
        Show(titleUI, source.Title);
        Show(titleIconUI, source.TitleIcon);
        Show(frameIconUI, source.FrameGiftIcon);
        if (txtTitle is not null) CollectionText.Show(txtTitle, stringFormatTextTitle, source.ID);
        CreateItem(source.CollectionDatas, collectionViewItemUITemplate);
        UpdateUI();
    }

    public void CreateItem(IReadOnlyList<CollectionData> decors, Template<CollectionViewItemUI> view)
    {
        content.Clear();
        listCollectionViewItemUI = [];
        foreach (var decor in decors)
        {
            var item = view.Create(content);
            item.Object.Name = decor.ID;
            item.Data = decor;
            listCollectionViewItemUI.Add(item);
        }
    }

    public void UpdateUI()
    {
        if (source is null) return;
        foreach (var item in listCollectionViewItemUI) item.UpdateUI();
        CreateGiftUI();
        bool isComplete = source.PuzzleHaveCount >= source.TotalPuzzle;
        completeUI.UpdateUI(isComplete);
        if (!isComplete) processUI.UpdateUI(source.PuzzleHaveCount, source.TotalPuzzle);
    }

    public void CreateGiftUI()
    {
        if (source is null) return;
        gift.Clear();
        listRewardItemUI = [];
        foreach (var reward in source.ListReward)
        {
            var line = rewardItemUITemplate.Create(gift);
            line.UpdateUI(reward);
            listRewardItemUI.Add(line);
        }
        if (source.IsComplete && !source.IsClaimed) OwedCollectionRewards.PaySource(source, listRewardItemUI, rewardCollectManager);
    }

    static void Show(Image? image, Picture? picture)
    {
        if (image is null) return;
        image.Object.SetActive(picture is not null);
        if (picture is null) return;
        image.Picture = picture;
        image.SetNativeSize();
    }

    public override void Close()
    {
        actionClose?.Invoke();
        base.Close();
    }
}
