using System.Globalization;
using Zelvo.Quon.Adapter;

/// <summary>
/// An item that dresses the player's profile: an avatar, a frame or a theme, which a reward can grant. Its id keys its saved owned and new
/// flags and is what the player's choice saves. An item stays new from the moment it is owned until its tab is opened.
/// </summary>
public abstract class ProfleData : RewardData
{
    [Setting("icon")] protected Picture _icon = null!;
    [Setting("iconLock")] protected Picture? _iconLock;
    [Setting("iconUI")] protected Picture? _iconUI;
    [Setting("iconBGUI")] protected Picture? _iconBGUI;
    [Setting("guid")] protected string _guid = "";
    [Setting("descreption")] protected string _descreption = "";
    [Setting("isEffect")] protected bool _isEffect;

    public Picture Icon => _icon;

    public Picture? IconLock => _iconLock;

    public bool IsEffect => _isEffect;

    /// <summary>The item's id: the one it is given, else the id content names it by.</summary>
    public string Guid { get => _guid.Length > 0 ? _guid : ContentId.Of(this); set => _guid = value; }

    /// <summary>The cell's picture; the item's own when it has none for cells.</summary>
    public Picture IconUI => _iconUI ?? _icon;

    /// <summary>The background of a cell: the item's own picture when it has no cell picture, else its background, if any.</summary>
    public Picture? IconBGUI => _iconUI is null ? _icon : _iconBGUI;

    /// <summary>The picture a reward line shows: the reward's own, else the item's.</summary>
    public override Picture? Model => base.Model ?? _icon;

    /// <summary>Granted as a reward: owned, however many were given.</summary>
    public override void Collect(int count) => IsHave = true;

    /// <summary>What a locked item says when tapped, in the player's language.</summary>
    public virtual string Descreption => Localised(_descreption, null);

    /// <summary>The locked text with the mark an earned item asks for in place of its <c>{0}</c>.</summary>
    protected string DescreptionWith(int mark) => Localised(_descreption, mark);

    /// <summary>
    /// A description that names a term is shown in the player's language; any other text is shown as written. The
    /// mark goes in as plain text, so nothing else in the description is read as a format.
    /// </summary>
    static string Localised(string description, int? mark)
    {
        var text = Game.Running.Text;
        var words = description.Length > 0 && text.Has(description) ? text.Get(description) : description;
        return mark is { } value
            ? TermText.Fill(words, new Dictionary<string, string> { ["0"] = value.ToString(CultureInfo.InvariantCulture) })
            : words;
    }

    public virtual bool IsHave
    {
        get => PrefsAdapter.GetBool(Guid + "_ishave", false);
        set => PrefsAdapter.SetBool(Guid + "_ishave", value);
    }

    public virtual bool IsNew
    {
        get => PrefsAdapter.GetBool(Guid + "_isnew", true);
        set => PrefsAdapter.SetBool(Guid + "_isnew", value);
    }

    public void Unlock() => IsHave = true;

    /// <summary>Its tab has been opened: an owned item is no longer new.</summary>
    public void View()
    {
        if (IsHave) IsNew = false;
    }
}
