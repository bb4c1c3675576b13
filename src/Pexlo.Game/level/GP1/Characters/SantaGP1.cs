/// <summary>Santa as a level's hero: he keeps the skin his level gives him, whatever the player wears.</summary>
public sealed class SantaGP1 : PlayerGP1
{
    public override void UpdateSkin() { }
}
