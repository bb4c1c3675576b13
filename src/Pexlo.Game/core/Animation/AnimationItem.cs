/// <summary>One animation a character knows: its name, whether it loops, and the sound it makes as it starts.</summary>
public sealed class AnimationItem
{
    [Setting] string anim = "";
    [Setting] bool isLoop;
    [Setting] Sound? sound;

    public AnimationItem() { }

    public AnimationItem(string anim) => this.anim = anim;

    public string Anim => anim;

    public bool IsLoop => isLoop;

    public Sound? Sound => sound;
}
