/*
 * Tells cards and spawners whose fighter they hold.
 */
namespace Varnholt.Game.Ui.Menu.Characters;

public enum TypeSelectedCharacter { Common, Warrior, Legend, None = 1000 }
