/*
 * Reads the command line, settles which backend and data folder to use, opens the window and hands
 * control to the host loop, which returns when play ends. The --server option wins over the
 * configured address, and with neither the address stays null, which selects the built-in backend.
 * Disposal runs in reverse order of declaration: the window closes before the data folder is
 * released, and the signal handlers outlast both.
 */
using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using Varnholt.Desktop;
using Varnholt.Protocol;

var data = new Option<string>("--data") { Description = "The folder for saves and settings", HelpName = "DIR" };
var server = new Option<Uri>("--server")
{
    Description = "A hosted backend to play on, in place of the built-in one",
    HelpName = "URL",
    CustomParser = result =>
    {
        if (WebAddress(result.Tokens[0].Value) is { } address) return address;

        // An absent option gives null too, so only this error tells a bad address from none.
        result.AddError("--server takes an address that starts with http:// or https://.");
        return null;
    },
};
var size = WindowSize.NewOption();
var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches" };
var verbose = new Option<bool>("--verbose") { Description = "Also write diagnostic lines, some of them every frame, to game.log" };

var play = new RootCommand("Varnholt, an arena fighting game") { data, server, size, fullScreen, verbose };
play.SetAction(options =>
{
    // Ctrl+C and a shutdown quit like the close button does, which saves.
    using var stop = new CancellationTokenSource();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

    var address = options.GetValue(server) ?? ConfiguredServer();
    using var folder = new DataFolder(DataFolder.For(address, options.GetValue(data) ?? DataFolder.Default), options.GetValue(verbose));
    // Has another core compile, ahead of need, the code that the last start used.
    ProfileOptimization.SetProfileRoot(folder.Location);
    ProfileOptimization.StartProfile("startup.profile");
    using var window = new GameWindow(options.GetValue(size), waitsForDisplay: true);
    if (options.GetValue(fullScreen)) window.ToggleFullScreen();
    new WindowHost(folder.Location, window).Run(address, stop.Token);

    void Stop(PosixSignalContext signal)
    {
        // The first signal is cancelled so that the process lives on to leave the loop and save. A
        // second one finds the token already cancelled and takes its default course, which ends
        // the process.
        signal.Cancel = !stop.IsCancellationRequested;
        stop.Cancel();
    }
});
return CommandLine.Run(play, args);

// The scheme test matters because "localhost:5000" also parses as an absolute address, with
// "localhost" as its scheme.
static Uri? WebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

// An empty setting counts as none, but a malformed one throws, so play never falls back silently
// to the built-in backend.
static Uri? ConfiguredServer() => DeploymentSettings.Current.ServerUrl is { Length: > 0 } url
    ? WebAddress(url) ?? throw new LaunchException("The setting serverUrl takes an address that starts with http:// or https://.")
    : null;
