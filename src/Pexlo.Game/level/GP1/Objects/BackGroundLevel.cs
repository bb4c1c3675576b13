/// <summary>A level's background, with the overlay that dims it once the level's outcome has been shown.</summary>
public sealed class BackGroundLevel : Component
{
    [Setting] SceneObject? fade;

    public void Fade(bool active) => fade?.SetActive(active);
}
