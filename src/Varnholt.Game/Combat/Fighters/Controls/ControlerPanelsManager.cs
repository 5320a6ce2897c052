/*
 * Each frame the mode is taken from whether the player's controller has a potential target:
 * without one the walking nodes show, with one the fighting nodes. The CurrentMode setter touches
 * the nodes only when the mode changes.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Switches between the controls for fighting and those for walking about.</summary>
public sealed class ControlerPanelsManager : Component
{
    public enum ControllerMode { none = 0, fighting = 1, moving = 2 }

    public Node[] _fightingElements = [];
    public Node[] _freeMovingElements = [];

    /// <summary>
    /// Starts as none, so the first mode that EachFrame finds counts as a change and sets the
    /// panels.
    /// </summary>
    ControllerMode _currentMode;

    public ControllerMode CurrentMode
    {
        get => _currentMode;
        set
        {
            if (_currentMode != value)
                ShowPanels(isMoving: value == ControllerMode.moving);
            _currentMode = value;
        }
    }

    protected override void EachFrame()
    {
        // Without a controller the last mode stays.
        if (TPCStaticActionListner.Controller is { } user)
            CurrentMode = user.PotentialTarget == null ? ControllerMode.moving : ControllerMode.fighting;
    }

    void ShowPanels(bool isMoving)
    {
        Array.ForEach(isMoving ? _fightingElements : _freeMovingElements, element => element.SetActive(false));
        Array.ForEach(isMoving ? _freeMovingElements : _fightingElements, element => element.SetActive(true));
    }
}
