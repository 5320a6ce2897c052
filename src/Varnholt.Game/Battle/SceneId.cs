namespace Varnholt.Game.Battle;

/// <summary>The scenes by build index; index 0 is the loading scene.</summary>
public enum SceneId { None, Arena2, Arena3, Arena4, MainMenu, EndTournament, Arena5, TutorialArena = Arena3 }
