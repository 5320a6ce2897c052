/*
 * Registers a builder for each look under the path that ItemTemplates.PathOf makes of its name.
 * Bodies get an animator and a reference to their skin, and armours and helmets get
 * ClothComponents that point at their meshes, while hair and beards are served as modelled.
 * Armours and some helmets also carry boxes that mark where other meshes are to be cut.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Content.Fighting;

/// <summary>The catalogue's bodies, armours, helmets, hair and beards, as templates that a fighter can be assembled from.</summary>
static class LookTemplates
{
    /// <summary>The sides of the face, where a beard would grow through cheek guards and straps.</summary>
    static readonly Bounds[] Cheeks = [new(new(0.062f, 0.01f, -0.1f), new(0.2f, 0.2f, 0.15f)), new(new(-0.2f, 0.01f, -0.1f), new(-0.062f, 0.2f, 0.15f))];

    /// <summary>Every armour has a skirt, which the seat and the loincloth would press through in a crouch.</summary>
    static readonly HiddenArea[] Hips =
    [
        new Bounds(new(-0.15f, 0.93f, -0.25f), new(0.15f, 1.05f, -0.09f)), new Bounds(new(-0.17f, 0.9f, 0.07f), new(0.17f, 1.06f, 0.25f)),
    ];

    public static void Register()
    {
        Offer("Tiger", _ => Character(FighterModels.Tiger(), avatar: null));
        foreach (var name in FighterModels.BodyNames)
            Offer(name, body => Character(FighterModels.Body(body), HumanMotion.Avatar));
        foreach (var name in FighterModels.HairNames)
            Offer(name, FighterModels.Hair);
        foreach (var name in FighterModels.BeardNames)
            Offer(name, FighterModels.Beard);
        foreach (var set in ArmourSets.All)
        {
            Offer(set.ArmourName, _ => Armour(set));
            Offer(set.HelmetName, _ => Helmet(set));
        }
    }

    /// <summary>
    /// Looks share the "Models/" prefix with the items of FightingPack, so a look must not have the
    /// name of an item. "Tiger" becomes "Models/Tiger".
    /// </summary>
    static void Offer(string name, Func<string, Node> build) => Resources.Register(ItemTemplates.PathOf(name), () => build(name));

    static Node Character(Node model, Avatar? avatar) => model.With(
        new Animator { Avatar = avatar },
        new BodyComponents { body = model.Find(CharacterBuilderStatic.BodyName)!.Require<SkinnedMeshRenderer>() });

    /// <summary>
    /// The boxes become children of the armour and are measured from its origin, the set's own
    /// areas first and then the hips.
    /// </summary>
    static Node Armour(ArmourSet set)
    {
        var armour = FighterModels.Armour(set);
        return armour.With(new ClothComponents
        {
            cloth = armour.Find(CharacterBuilderStatic.ClothName)!.Require<SkinnedMeshRenderer>(),
            areaForRemoveMeshParts =
                [.. set.HiddenAreas.Concat(Hips).Select(area => AddArea<AreaForRemoveMeshPart>(armour, area.Box, area.Turn))],
        });
    }

    /// <summary>
    /// Cheeks are cut only where the beard shows and the hair does not; any other set gets no
    /// boxes. They hang from the root beside the helmet's model, so they are measured from the
    /// root.
    /// </summary>
    static Node Helmet(ArmourSet set)
    {
        var root = new Node(set.HelmetName);
        if (set is { ShowsBeard: true, ShowsHair: false })
            Array.ForEach(Cheeks, box => AddArea<AreaHelmetForRemoveMeshPart>(root, box));
        return root.With(new ClothComponents { helmet = root.AddChild(FighterModels.Helmet(set)) });
    }

    /// <summary>
    /// The node's scale carries the size of the box, and a turn is made about its centre. The
    /// corners (0.062, 0.01, -0.1) and (0.2, 0.2, 0.15) of the first cheek give the centre (0.131,
    /// 0.105, 0.025) and the size (0.138, 0.19, 0.25).
    /// </summary>
    static T AddArea<T>(Node template, Bounds box, Quaternion? turn = null) where T : MeshCutArea, new() =>
        template.AddChild(new Node("Hidden area")
        {
            LocalPosition = box.Center,
            LocalRotation = turn ?? Quaternion.Identity,
            LocalScale = box.Size,
        }).Add<T>();
}
