namespace Varnholt.Content.Arenas;

/// <summary>The armoury of the main menu, with the fighter's spot and the camera's points, which all look at his +Z front.</summary>
public sealed class ArmouryScenery
{
    /// <summary>The lens that the camera points are laid out for.</summary>
    public const float FieldOfView = 34;

    const float Aspect = 16f / 9;

    internal ArmouryScenery(Node root, Light keyLight, Node tournamentPodium)
    {
        (Root, KeyLight, TournamentPodium) = (root, keyLight, tournamentPodium);
        FighterSpot = root.AddChild("Fighter spot");
        CameraPoints = root.AddChild("Camera points");
        Start = View("Start", height: 0.9f, distance: 5.1f);
        Stats = View("Stats", height: 1, distance: 4.2f, screenX: 0.27f, bearing: -8);
        Inventory = View("Inventory", height: 1, distance: 4.2f, screenX: 0.27f, bearing: 8);
        OneHand = View("One hand", height: 1.2f, distance: 3.3f, screenX: 0.27f, bearing: 28);
        TwoHands = View("Two hands", height: 1.25f, distance: 4, screenX: 0.27f, bearing: 22);
        Shield = View("Shield", height: 1.15f, distance: 3.2f, screenX: 0.27f, bearing: -28);
        Armour = View("Armour", height: 1.3f, distance: 3, screenX: 0.27f);
        Face = View("Face", height: 1.68f, distance: 1.35f, screenX: 0.27f, bearing: 10);
        Archer = View("Archer", height: 1, distance: 4.6f, screenX: 0.25f, bearing: 16);
        EventBattle = View("Event battle", height: 1, distance: 4.8f);
        WaveEvent = View("Wave event", height: 1, distance: 4.6f, screenX: 0.25f, bearing: -14);
        Profile = View("Profile", height: 1, distance: 4.4f, screenX: 0.27f);
        Empty = View("Empty", height: 1.7f, distance: -1.2f);
    }

    public Node Root { get; }

    /// <summary>The origin, facing +Z.</summary>
    public Node FighterSpot { get; }

    /// <summary>A lamp that shines on the fighter's front and may be recoloured.</summary>
    public Light KeyLight { get; }

    /// <summary>Laurels and gilding round the fighter's feet, for the tournament window. It is active as built.</summary>
    public Node TournamentPodium { get; }

    /// <summary>The parent of the thirteen points.</summary>
    public Node CameraPoints { get; }

    public Node Start { get; }
    public Node Stats { get; }
    public Node Inventory { get; }
    public Node OneHand { get; }
    public Node TwoHands { get; }
    public Node Shield { get; }
    public Node Armour { get; }
    public Node Face { get; }
    public Node Archer { get; }
    public Node EventBattle { get; }
    public Node WaveEvent { get; }
    public Node Profile { get; }

    /// <summary>Looks out over the arena, with the fighter behind the camera.</summary>
    public Node Empty { get; }

    /// <summary>Aims a point so that the fighter, at a height, shows at <paramref name="screenX"/>: 0 is the left edge and 1 the right.</summary>
    public static void Frame(Node point, float height, float distance, float screenX = 0.5f, float bearing = 0)
    {
        var rotation = Quaternion.Euler(3, 180 + bearing, 0);
        var width = 2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Aspect;
        point.LocalRotation = rotation;
        point.LocalPosition = Vector3.Up * height + rotation * new Vector3((0.5f - screenX) * width, 0, -distance);
    }

    Node View(string name, float height, float distance, float screenX = 0.5f, float bearing = 0)
    {
        var point = CameraPoints.AddChild(name);
        Frame(point, height, distance, screenX, bearing);
        return point;
    }
}
