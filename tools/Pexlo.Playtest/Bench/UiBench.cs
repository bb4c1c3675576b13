using System.Diagnostics;
using Pexlo.Engine;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// The kit's sampler screen (a popup of tabs, a list, a bar, a field and buttons over a top bar) stepped with the
/// pointer moving over it, so that every frame lays it out and casts for the hover; then a list of 10,000 items
/// scrolled end to end, setting up the cells that come into view. The time and the bytes of a frame once warm.
/// </summary>
public sealed class UiBench : IBench
{
    const int Frames = 300;

    public IEnumerable<Figure> Run()
    {
        var (screenMs, screenBytes) = Measure(Sampler, (game, i) => game.Pointer.MoveTo(new Vector2(200 + i % 680, 400 + i * 4 % 1300)));
        var (listMs, listBytes) = Measure(LongList, (game, i) =>
            game.FindObjectOfType<ScrollView>()!.NormalizedPosition = new Vector2(0, 1 - i / (float)Frames));
        return
        [
            new Figure("ui-screen-frame", screenMs, "ms"), new Figure("ui-screen-alloc", screenBytes, "B/frame"),
            new Figure("ui-list-frame", listMs, "ms"), new Figure("ui-list-alloc", listBytes, "B/frame"),
        ];
    }

    static (double Ms, double Bytes) Measure(Action<Game> build, Action<Game, int> step)
    {
        using var game = new Game(new GameOptions { ContentRoot = ContentFolder.Find() });
        using var entered = game.Enter();
        build(game);
        for (int i = 0; i < 60; i++)
        {
            step(game, i);
            game.Frame(1 / 60f);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            step(game, i);
            game.Frame(1 / 60f);
        }
        double ms = watch.Elapsed.TotalMilliseconds / Frames;
        return (ms, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }

    static void Sampler(Game game) => game.Assets.Get<Template>("kit/sampler").Create();

    static void LongList(Game game)
    {
        var screen = game.ActiveScene.Add("screen");
        screen.AddComponent<Canvas>();
        var window = screen.AddChild("window");
        window.AddComponent<UiRect>().Size = new Vector2(900, 1400);
        window.AddComponent<RectMask>();
        var content = window.AddChild("content").AddComponent<UiRect>();
        var cell = content.Object.AddChild("cell");
        cell.AddComponent<UiRect>().Size = new Vector2(860, 150);
        cell.AddComponent<Image>();
        var label = cell.AddChild("label");
        label.AddComponent<UiRect>().Stretch(30);
        label.AddComponent<Label>();
        var scroll = window.AddComponent<ScrollView>();
        scroll.Content = content;
        var list = window.AddComponent<RecyclingList>();
        (list.Cell, list.Spacing, list.Source) = (cell, new Vector2(20), window.AddComponent<Numbers>());
    }

    sealed class Numbers : Component, IListSource
    {
        public int ItemCount => 10_000;

        public void SetUpCell(SceneObject cell, int index) =>
            cell.Find("label")!.GetComponent<Label>()!.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
