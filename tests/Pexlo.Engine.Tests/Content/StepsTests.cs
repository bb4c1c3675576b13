/*
 * Checks how step strings in a template's YAML, such as self.Buy(2), become calls on components.
 * The tests build a template through ContentFixture, invoke the event that holds the steps, then
 * read what the called components recorded. Steps that cannot bind must already fail while the
 * template loads, so those cases never reach an invoke.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class StepsTests
{
    /// <summary>
    /// The second step is quoted because its comma would otherwise split it into two entries of the
    /// [ ] list. The child till has a Shop of its own, so its log shows whether an id other than
    /// self reached the right object.
    /// </summary>
    const string Shop = """
        Shop: { onBuy: [self.Buy(2), 'till.Gift(hat, Angry)', self.Close] }
        children: [{ id: till, Shop: {} }]
        """;

    [Fact]
    public void StepsBindToPublicMethodsWithTheirArgumentsRead()
    {
        using var content = new ContentFixture(("templates/shop.yaml", Shop));
        using var _ = content.Game.Enter();
        var shop = content.Build("shop");

        shop.GetComponent<Shop>()!.onBuy.Invoke();

        Assert.Equal(["buy 2", "close"], shop.GetComponent<Shop>()!.Log);
        Assert.Equal(["gift hat Angry"], shop.Find("till")!.GetComponent<Shop>()!.Log);
    }

    [Fact]
    public void ACopysStepsCallTheCopysComponents()
    {
        using var content = new ContentFixture(("templates/shop.yaml", Shop));
        var prototype = content.Build("shop");
        var copy = prototype.Copy();

        copy.GetComponent<Shop>()!.onBuy.Invoke();

        Assert.Equal(["buy 2", "close"], copy.GetComponent<Shop>()!.Log);
        Assert.Empty(prototype.GetComponent<Shop>()!.Log);
    }

    [Theory]
    [InlineData("self.Open", "'self' has no component with a public step Open (its steps: Buy, Close, Gift)")]
    [InlineData("self.Buy", "Shop.Buy takes 1 argument(s), not 0")]
    [InlineData("self.Buy(many)", "expected a whole number (Int32), not 'many'")]
    [InlineData("self.Gift(hat, Sad)", "expected one of Calm, Angry, PIN_MOVE, not 'Sad'")]
    [InlineData("self.Gift(hat", "'self.Gift(hat' has no closing bracket; inside [ ] a step with several arguments is quoted")]
    [InlineData("Close", "a step is written id.Method or id.Method(arguments), not 'Close'")]
    [InlineData("nobody.Close", "there is no object 'nobody'")]
    public void AStepThatCannotBindIsAnErrorAtLoad(string step, string expected)
    {
        using var content = new ContentFixture(("templates/shop.yaml", $"at: 0\nShop: {{ onBuy: '{step}' }}"));

        var problem = content.Fails("shop");

        Assert.Equal(2, problem.Line);
        Assert.Contains(expected, problem.Problem);
    }

    /// <summary>
    /// Button and Clickable both answer to Click on the same object, so self.Click is ambiguous;
    /// one recorded click means the step chose Clickable.
    /// </summary>
    [Fact]
    public void AButtonsStepGoesToTheComponentBesideItBeforeTheButtonItself()
    {
        // Written in either order, the button's own Click must not be what its press runs: that would never end.
        using var content = new ContentFixture(("templates/entry.yaml", """
            UiRect: { size: 100 }
            Button: { onClick: self.Click }
            Clickable: {}
            """));
        using var _ = content.Game.Enter();
        var entry = content.Build("entry");

        entry.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(1, entry.GetComponent<Clickable>()!.Clicks);
    }
}
