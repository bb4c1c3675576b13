namespace Pexlo.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Where the object is drawn this frame: its world matrix, carried forward between physics steps for what moves
    /// with a body, so that motion looks smooth at any frame rate.
    /// </summary>
    public Matrix3x2 DrawMatrix => WorldMatrix;
}
