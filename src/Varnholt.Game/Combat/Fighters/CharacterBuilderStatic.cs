/*
 * Accepts calls to dress a character, but both bodies are empty, so the human stays unchanged.
 */
namespace Varnholt.Game.Combat.Fighters;

// Placeholder: building and dressing a character.
public static class CharacterBuilderStatic
{
    public static void DressCloth(Node human, SkinnedMeshRenderer? cloth, bool isActiveHelmet, Material? clothMaterial) { }

    public static void ChangeHelmet(Node human, Node? helmet, bool isActiveHelmet) { }
}
