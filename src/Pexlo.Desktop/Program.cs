/*
 * Parses the command line and, unless it asks for help or has errors, runs the game, whose result
 * of 0 or 1 becomes the exit code.
 */
using System.CommandLine;
using Pexlo.Desktop;

var dataDir = new Option<DirectoryInfo?>("--data-dir")
{
    Description = "Keep the player's data (save, log, settings) in this folder instead of the user's data folder.",
    HelpName = "DIR",
};
var developer = new Option<bool>("--developer") { Description = "Show the game's developer buttons." };
var root = new RootCommand("Pexlo, a pin-pulling rescue puzzle game.") { dataDir, developer };
root.SetAction(parsed => DesktopApp.Run(DataFolder.Resolve(parsed.GetValue(dataDir)), parsed.GetValue(developer)));
return root.Parse(args).Invoke();
