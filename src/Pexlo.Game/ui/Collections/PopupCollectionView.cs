using System.Globalization;
using Zelvo.Quon.Popup;

/// <summary>A picture's close-up: the picture as it stands, and while it is unfinished, what finishing it gives.</summary>
public class PopupCollectionView : UniPopup
{
    [Setting] CollectionViewItemUI viewUI = null!;
    [Setting] SceneObject desc = null!;
    [Setting] Label txtDesc = null!;

    /// <summary>The picture of the first reward, beside its count.</summary>
    [Setting] Image? iconDesc;

    /// <summary>Where the count of the picture's first reward goes: <c>{0}</c>, or the parameter of the text's term.</summary>
    [Setting] string stringFormatTextDesc = "{0}";

    Action? actionClose;
    CollectionData? data;

    public void Initialize(CollectionData data, Action? actionClose)
    {
        this.actionClose = actionClose;
        this.data = data;
        viewUI.Init(data);
        viewUI.UpdateUI();
        // A picture that gives nothing has nothing to promise.
        var first = data.ListReward.Count > 0 ? data.ListReward[0] : null;
        desc.SetActive(!data.IsFull && first is not null);
        if (first is null) return;
        if (iconDesc is not null) iconDesc.Picture = first.Data.Model;
        var count = string.Format(CultureInfo.InvariantCulture, stringFormatTextDesc, first.Count);
        if (txtDesc.Term is not null) txtDesc.SetParameter("VALUE", count);
        else txtDesc.Text = count;
    }

    public override void Close()
    {
        actionClose?.Invoke();
        base.Close();
    }
}
