/// <summary>Something with two looks, one shown at a time.</summary>
public interface IObject
{
    void Active();

    void Deactive();
}
