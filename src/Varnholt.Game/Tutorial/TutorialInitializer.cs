namespace Varnholt.Game.Tutorial;

// Placeholder: starts no tutorial.
public sealed class TutorialInitializer : Component;
