using System.Globalization;
using Pexlo.Playtest.Bench;

var benches = typeof(IBench).Assembly.GetTypes()
    .Where(t => typeof(IBench).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
    .OrderBy(t => t.Name, StringComparer.Ordinal);
foreach (var type in benches)
    foreach (var figure in ((IBench)Activator.CreateInstance(type)!).Run())
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name}: {figure.Value:0.###} {figure.Unit}"));
