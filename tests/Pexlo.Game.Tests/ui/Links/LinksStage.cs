using Zelvo.Quon.AppLink;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Links;

/// <summary>
/// A menu-like screen with the popup layer and the kept link opener, over the platform's simulated sheets, and what
/// the popups' callbacks were heard to say.
/// </summary>
sealed class LinksStage : IDisposable
{
    public LinksStage(string settings = "")
    {
        Test = PopupScreen.Test("answerSeconds: 0\n" + settings);
        Links = Test.Game.Assets.Get<Template>("services/applink").Create().GetComponent<ApplinkManager>()!;
        Manager = PopupScreen.Open(Test);
        Test.Frames(3);
    }

    public ServiceTest Test { get; }

    public ApplinkManager Links { get; }

    public PopupManager Manager { get; }

    public List<string> Heard { get; } = [];

    public T Popup<T>() where T : UniPopupBase => Manager.GetComponentInChildren<T>(includeInactive: true)!;

    public bool IsOpen<T>() where T : UniPopupBase => Popup<T>().Object.ActiveSelf;

    public SceneObject Child<T>(string name) where T : UniPopupBase =>
        Popup<T>().Object.SelfAndDescendants().First(o => o.Name == name);

    /// <summary>Presses a button of an open popup once it has sprung open.</summary>
    public void Click<T>(string name) where T : UniPopupBase
    {
        Test.Run(0.5f);
        Test.Click(Child<T>(name));
    }

    /// <summary>The one sheet the platform shows now.</summary>
    public SceneObject Sheet
    {
        get
        {
            Test.Run(0.5f);
            return Assert.Single(Test.Cards);
        }
    }

    /// <summary>The page the link sheet offers.</summary>
    public string OfferedPage => Part(Sheet, "address").GetComponent<Label>()!.Shown;

    public bool IsReviewSheet => Sheet.SelfAndDescendants().Any(o => o.Name == "stars");

    public static SceneObject Part(SceneObject root, string name) => root.SelfAndDescendants().First(o => o.Name == name);

    public void Dispose() => Test.Dispose();
}
