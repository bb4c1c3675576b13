using System.Globalization;
using Pexlo.Playtest.Bench;

// The full command line comes with the headless player; until then, the benchmarks alone.
var types = typeof(IBench).Assembly.GetTypes().Where(t => t is { IsClass: true, IsAbstract: false }).OrderBy(t => t.Name, StringComparer.Ordinal);
if (args is ["bench-worker", var name, .. var rest])
{
    var worker = types.Where(typeof(IBenchWorker).IsAssignableFrom).Select(t => (IBenchWorker)Activator.CreateInstance(t)!).First(w => w.Name == name);
    Console.WriteLine(worker.Run(rest));
    return 0;
}
foreach (var type in types.Where(typeof(IBench).IsAssignableFrom))
    foreach (var figure in ((IBench)Activator.CreateInstance(type)!).Run())
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name}: {figure.Value:0.###} {figure.Unit}"));
return 0;
