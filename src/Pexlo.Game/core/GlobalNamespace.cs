using System.Diagnostics.CodeAnalysis;

// Much of the game lives in no namespace, as its shared statics (the configuration, the global events, the helpers)
// are named everywhere and read best bare.
[assembly: SuppressMessage("Design", "CA1050:Declare types in namespaces", Justification = "The game's shared types live in the global namespace.")]
