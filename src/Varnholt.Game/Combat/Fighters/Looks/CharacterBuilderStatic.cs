/*
 * Builds the node tree of a fighter and later changes what it shows. Creat starts from the human
 * template, swaps in the skin, then settles armour, beard and hair, and last the helmet's
 * visibility; a beast gets only its skin. The other public methods work on a finished fighter,
 * finding the skin and armour meshes by node name and the head's pieces through its
 * HelmetController, and do nothing where these are missing. Armour and helmets bring boxes that
 * cut the skin, so each change of clothing first removes the boxes of its own kind.
 */
using Varnholt.Game.Combat.Controller.Rigging;

namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>Assembles a fighter's body from the bare template and the meshes of its character, armour, helmet and hair.</summary>
public static class CharacterBuilderStatic
{
    public const string HumanTemplate = "baseTPC_Charcter";
    public const string BeastTemplate = "new_Tiger";
    public const string BodyName = "body";
    public const string ClothName = "cloth";

    public static Node Creat(
        SkinnedMeshRenderer? body, SkinnedMeshRenderer? cloth, Node? hair, Node? beard, bool isActiveHelmet,
        AccountReskinModel? beardAccountReskinModel, AccountReskinModel? haiAccountReskinModel, bool isNeedHair, bool isNeedBeard)
    {
        var human = WithBody(CreateBaseTPC(), body);
        DressCloth(human, cloth, false, null);
        SwitchBeardAndHair(human, beard, hair, beardAccountReskinModel, haiAccountReskinModel);
        DisableHelmet(human, isActiveHelmet, isNeedHair, isNeedBeard);
        return human;
    }

    public static Node CreateBeast(SkinnedMeshRenderer? body) => WithBody(CreateBaseBeastTpc(), body);

    public static Node CreateBaseTPC() => Stage.Instantiate(Resources.Require<Node>(HumanTemplate));

    public static Node CreateBaseBeastTpc() => Stage.Instantiate(Resources.Require<Node>(BeastTemplate));

    /// <summary>Shows another mesh on a fighter's skeleton, matching the bones by name. The mesh is shared, as cutting never edits one.</summary>
    public static void ReplaceMesh(SkinnedMeshRenderer currentBody, SkinnedMeshRenderer newBody, bool replaceAvatar)
    {
        // The bones come from the skin beside the mesh, even when armour is replaced, so both move
        // with one skeleton. The mesh therefore needs a parent with a child of that name.
        var skeleton = currentBody.Node.Parent!.Find(BodyName)!.Require<SkinnedMeshRenderer>().Bones;
        // A mesh refers to its bones by index, so the array must follow the new mesh's order. If
        // its bone 3 is the skin's bone 5 by name, slot 3 receives that bone 5; without a namesake
        // it receives the skin's own bone 3.
        currentBody.Bones = [.. newBody.Bones.Select((bone, index) => Array.Find(skeleton, own => own.Name == bone.Name) ?? skeleton[index])];
        (currentBody.Mesh, currentBody.Material, currentBody.Tint) = (newBody.Mesh, newBody.Material, newBody.Tint);
        if (!replaceAvatar)
            return;
        currentBody.GetInParents<Animator>()?.Avatar = newBody.Node.Parent?.Get<Animator>()?.Avatar;
        // The solver still holds the bones it found before the swap; this helper rebinds it a
        // little later and then destroys its own node.
        currentBody.Node.Root.AddChild("CharacterInitiator").Add<CharacterFBBIKReinitiator>();
    }

    /// <summary>Puts a body armour's mesh on, or with none takes the present one off.</summary>
    public static void DressCloth(Node human, SkinnedMeshRenderer? cloth, bool isActiveHelmet, Material? clothMaterial)
    {
        // Inactive meshes are included, so armour hidden by an earlier call with null can be shown
        // again.
        foreach (var worn in MeshesNamed(human, ClothName))
        {
            RemoveAreas(human, ofHelmet: false);
            worn.Node.SetActive(cloth != null);
            if (cloth == null)
                continue;
            ReplaceMesh(worn, cloth, replaceAvatar: false);
            // The copies go under the parent of the worn mesh, because a box looks for the skin
            // among the children of its own parent.
            AttachAreas(cloth.Node, worn.Node.Parent!, ofHelmet: false);
            worn.Material = clothMaterial ?? worn.Material;
        }
    }

    public static void ChangeHelmet(Node human, Node? helmet, bool isActiveHelmet)
    {
        // Old boxes go even when no helmet follows. New ones come only with a visible helmet, or a
        // hidden one would leave a hole in the head.
        RemoveAreas(human, ofHelmet: true);
        HeadOf(human)?.SetCurrentHelmet(helmet);
        if (isActiveHelmet && helmet != null)
            AttachAreas(helmet, human, ofHelmet: true);
    }

    public static void SwitchBeardAndHair(Node human, Node? beard, Node? hair, AccountReskinModel? beardAccountReskinModel, AccountReskinModel? haiAccountReskinModel)
    {
        var head = HeadOf(human);
        head?.SetBeard(beard, beardAccountReskinModel);
        head?.SetHair(hair, haiAccountReskinModel);
    }

    public static void DisableHelmet(Node human, bool isActiveHelmet, bool isNeedHair, bool isNeedBeard) =>
        HeadOf(human)?.SetActiveHelmet(isActiveHelmet, isNeedHair, isNeedBeard);

    internal static List<SkinnedMeshRenderer> MeshesNamed(Node fighter, string name) =>
        fighter.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).FindAll(mesh => mesh.Node.Name == name);

    static HelmetController? HeadOf(Node human) => human.GetInChildren<HelmetController>(includeInactive: true);

    static Node WithBody(Node fighter, SkinnedMeshRenderer? body)
    {
        if (body != null)
            MeshesNamed(fighter, BodyName).ForEach(current => ReplaceMesh(current, body, replaceAvatar: true));
        return fighter;
    }

    static void AttachAreas(Node piece, Node skeleton, bool ofHelmet)
    {
        // The search starts at the piece's parent, so boxes lying beside the mesh in its template
        // are found too.
        foreach (var area in (piece.Parent ?? piece).GetAllInChildren<AreaForRemoveMeshPart>().Where(area => area.isHelmet == ofHelmet))
        {
            // The copy takes over only the pose and the target's name. The helmet flag must be set
            // by hand, or RemoveAreas would later miss a helmet's box.
            var copy = area.TryAttachToOtherSkeleton(skeleton);
            (copy.Node.Name, copy.isHelmet) = (area.Node.Name, ofHelmet);
        }
    }

    static void RemoveAreas(Node human, bool ofHelmet)
    {
        foreach (var area in human.GetAllInChildren<AreaForRemoveMeshPart>(includeInactive: true).Where(area => area.isHelmet == ofHelmet))
            Stage.DestroyNow(area.Node);
    }
}
