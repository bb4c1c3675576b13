namespace Zelvo.Quon.Popup;

/// <summary>
/// Where every popup of a scene is opened. Each kind has one popup, made from its template under the root the first
/// time it is asked for and kept; asking again while it shows does nothing, and otherwise it goes on the stack above
/// the popup shown last. Each kind's show lives beside the popup it opens, in a part of this class of its own.
/// </summary>
public sealed partial class PopupManager : Singleton<PopupManager>
{
    /// <summary>Where popups are made: within the manager's own object, so that <see cref="Get{T}"/> sees them.</summary>
    [Setting] SceneObject? root;

    Popup? popup;

    public Popup Popup => popup ??= new Popup();

    protected override void Create()
    {
        base.Create();
        // One made on first use, which no scene set up, keeps its popups on itself.
        root ??= Object;
    }

    /// <summary>Hides every popup on the stack without closing it: no close callback runs.</summary>
    public void HideAll() => Popup.HideAll();

    /// <summary>The first open popup of that class among the manager's, or none.</summary>
    public T? Get<T>() where T : UniPopupBase => Object.GetComponentInChildren<T>();

    protected override void Quit() => Tracking.UpdateOnlineTimeCache();

    /// <summary>
    /// Opens a popup of one kind: made from <paramref name="template"/> into <paramref name="handler"/> the first
    /// time, dropped with its arguments while it already shows, and otherwise pushed on the stack and handed its
    /// arguments by <paramref name="initialize"/>, after the push or, with <paramref name="initializeFirst"/>, before.
    /// </summary>
    void Display<T>(Template<T>? template, ref IPopupHandler? handler, Action<T> initialize, bool initializeFirst = false)
        where T : UniPopupBase
    {
        if (handler is null)
        {
            if (template is null)
            {
                Log.Error($"{Object.Path} has no template for {typeof(T).Name}, so it cannot be shown");
                return;
            }
            handler = template.Create(root);
        }
        else if (handler.ThisObject.ActiveSelf) return;

        var shown = (T)handler;
        if (initializeFirst) initialize(shown);
        Popup.Show(shown);
        if (!initializeFirst) initialize(shown);
    }
}
