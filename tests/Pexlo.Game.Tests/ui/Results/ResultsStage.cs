using Zelvo.Quon.Ads;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Results;

/// <summary>
/// A gameplay screen over a backdrop, with the popup layer that opens the won and lost popups, the simulated adverts
/// and what the popups' callbacks were heard to say.
/// </summary>
sealed class ResultsStage : IDisposable
{
    public ResultsStage(string answers = "")
    {
        Test = PopupScreen.Test("answerSeconds: 0\nrewardSeconds: 1\n" + answers);
        Test.Game.Assets.Get<Template>("services/ads").Create();
        Manager = PopupScreen.Open(Test);
        Test.Until(() => AdsManager.IsInterAdsReady);
        Test.Frames(2);
    }

    public ServiceTest Test { get; }

    public PopupManager Manager { get; }

    /// <summary>The ways out the popups took, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>What the win popup said of its gift bar, each time.</summary>
    public List<bool> Full { get; } = [];

    public void Win(int coinBonus = 20) =>
        Manager.ShowPopupWin(() => Heard.Add("home"), () => Heard.Add("next"), Full.Add, coinBonus);

    public void Lose(bool isShowSkip = true) =>
        Manager.ShowPopupLose(() => Heard.Add("home"), () => Heard.Add("replay"), () => Heard.Add("skip"), isShowSkip);

    public void WinHomeMode(int coinBonus = 20) =>
        Manager.ShowPopupWinHomeMode(() => Heard.Add("home"), () => Heard.Add("next"), Full.Add, coinBonus);

    public void LoseHomeMode() =>
        Manager.ShowPopupLoseHomeMode(() => Heard.Add("home"), () => Heard.Add("replay"), () => Heard.Add("skip"), true);

    /// <summary>The popup of that kind, open or not.</summary>
    public T Popup<T>() where T : UniPopupBase => Manager.GetComponentInChildren<T>(includeInactive: true)!;

    /// <summary>The first thing of that name in the popup of that kind (a spotlit button leaves a copy in its place).</summary>
    public SceneObject Child<T>(string name) where T : UniPopupBase =>
        Popup<T>().Object.SelfAndDescendants().First(o => o.Name == name);

    public void Click<T>(string name) where T : UniPopupBase => Test.Click(Child<T>(name));

    public void Dispose() => Test.Dispose();
}
