namespace Zelvo.Quon.Buttons;

/// <summary>A button that clicks audibly by itself: with the shared click, or with a sound of its own.</summary>
public class UniButton : Pexlo.Engine.Button
{
    [Setting] bool isCustom;
    [Setting] Sound? soundCustom;

    protected override void Start()
    {
        base.Start();
        OnClick.Add(PlayClick);
    }

    void PlayClick()
    {
        if (isCustom) AudioButton.Play(soundCustom);
        else AudioButton.Play();
    }
}
