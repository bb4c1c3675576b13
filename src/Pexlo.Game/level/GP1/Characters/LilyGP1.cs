/// <summary>Lily as a level's hero: she keeps the skin her level gives her, whatever the player wears.</summary>
public sealed class LilyGP1 : PlayerGP1
{
    public override void UpdateSkin() { }
}
