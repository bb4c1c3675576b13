using Zelvo.Quon.Data.Skin;

// The three kinds of skin differ only in which catalogue lists them and what their skin name dresses.

/// <summary>A skin of the hero, by its name in the person rig.</summary>
public sealed class PlayerSkinData : SkinData
{
    [Setting] string skinName = "";

    public override string GetSkinName() => skinName;
}

/// <summary>A skin of the princess, by its name in the person rig.</summary>
public sealed class PrincessSkinData : SkinData
{
    [Setting] string skinName = "";

    public override string GetSkinName() => skinName;
}

/// <summary>A look of the pins; a pin shows the skin's icon.</summary>
public sealed class PinSkinData : SkinData
{
    [Setting] string skinName = "";

    public override string GetSkinName() => skinName;
}
