/*
 * WhenStarted puts a dummy in every league slot, builds the line, sets the progress seen last and
 * starts the walk to the present one. EachFrame swaps dummies that come into view for real leagues
 * and renews the shading. dummyViews and leagueViews share the slot as index, and a null league
 * means that its dummy still stands. SetProgress is the one place that changes currentProgress,
 * the line's fill and the helmet together.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>
/// The story's leagues along a line, on which a helmet walks from where the player saw it last to where he stands now. Progress is
/// measured in leagues, from the middle of the tutorial's.
/// </summary>
public sealed class RoadMapWindow : Component
{
    const string lastSeenProgressKey = "RoadMapLastSeenProgress";

    public EmptyElement dummyPrefab = null!;
    public int maxLeague = 13;
    public RectNode leagueContainer = null!;
    public RectNode viewport = null!;
    public LinearLayout leagueViewLayout = null!;
    public RectNode progressLineContainer = null!;
    public Node pointPrefab = null!;
    public ProgressLinePart progressPartPrefab = null!;
    public Node helmetPrefab = null!;
    public Node progressLineStartPoint = null!;
    public float lineSizePercentAddition = 1;
    public ScrollView scrollRect = null!;
    public float scrollSpeed = 1;
    public float animationSpeed = 1;

    readonly List<LeagueView?> leagueViews = [];
    readonly List<EmptyElement> dummyViews = [];
    readonly List<ProgressLinePart> progressLineParts = [];
    Node helmetInstance = null!;
    bool userMovedScrollRect;
    float currentProgress;
    float progressLineWidth;

    /// <summary>From the player's first touch on, the map no longer scrolls by itself.</summary>
    public void UserTouch()
    {
        // The velocity is cleared on the first touch only; doing it again would stop the player's
        // own scrolling.
        if (userMovedScrollRect) return;

        userMovedScrollRect = true;
        scrollRect.Velocity = Vector2.Zero;
    }

    protected override void WhenStarted()
    {
        for (var slot = 0; slot < maxLeague; slot++)
        {
            dummyViews.Add(Stage.Instantiate(dummyPrefab, leagueContainer));
            leagueViews.Add(null);
        }
        var lastSeen = StoryDataManager.GetProgressStoryForRoadMap(Preferences.GetInt(lastSeenProgressKey));
        // The old value has been read above, so it can be overwritten now. The next opening starts
        // from here even if this window closes in the middle of the walk.
        Preferences.SetInt(lastSeenProgressKey, PlayerDataManager.GetCurrentProgressStory());

        // The line takes its sizes and positions from the laid-out dummies, so the layout has to
        // be finished first.
        Node.Root.RectNode.LayOutNow();
        scrollRect.Position = lastSeen / maxLeague;
        BuildProgressLine();
        SetProgress(lastSeen);
        // Leagues in view at the opening are filled at once; those reached later by scrolling get
        // their chests one a frame.
        ReplaceVisibleDummies(smoothly: false);
        AnimateProgress(PlayerDataManager.GetCurrentProgressStoryForRoadMap());
    }

    protected override void EachFrame()
    {
        if ((Mouse.WasPressed() || Mouse.Wheel != 0) && viewport.Contains(Mouse.Position)) UserTouch();
        ReplaceVisibleDummies(smoothly: true);
    }

    void BuildProgressLine()
    {
        progressLineContainer.SiblingIndex = progressLineContainer.Parent!.Children.Count - 1;
        // One step is a league's width plus the gap. Leagues 300 wide with a gap of 20 give 320,
        // and 13 of them need 12 stretches, 3840 in all.
        var step = dummyViews[0].RectNode.Size.X + leagueViewLayout.Spacing;
        progressLineWidth = step * (maxLeague - 1);
        for (var i = 0; i < maxLeague - 1; i++)
        {
            var part = Stage.Instantiate(progressPartPrefab, progressLineContainer);
            // The addition is a percentage: 1 makes each part 1.01 steps wide, so that neighbours
            // overlap slightly.
            part.SetWidth(step * (1 + lineSizePercentAddition / 100));
            part.Node.Name += i;
            PutOnLine(part.Node, step * (i + 0.5f));
            progressLineParts.Add(part);
        }
        PutOnLine(Stage.Instantiate(pointPrefab, progressLineContainer), 0);
        PutOnLine(Stage.Instantiate(pointPrefab, progressLineContainer), progressLineWidth);
        helmetInstance = Stage.Instantiate(helmetPrefab, progressLineContainer);
    }

    /// <summary>
    /// The distance is measured in the start point's local units and turned into a world position.
    /// </summary>
    void PutOnLine(Node node, float distance) => node.Position = progressLineStartPoint.TransformPoint(Vector3.UnitX * distance);

    void SetProgress(float value)
    {
        // Fills the line and moves the helmet. At 2.4 parts 0 and 1 are full, part 2 is at 0.4 and
        // the rest are empty.
        currentProgress = Math.Clamp(value, 0, progressLineParts.Count);
        for (var i = 0; i < progressLineParts.Count; i++) progressLineParts[i].SetProgress(Scalar.Clamp01(currentProgress - i));
        // The parts must be filled first, since the helmet stands where its part's fill ends. At
        // the very end the index is held at the last part, which is then full.
        helmetInstance.Position = progressLineParts[Math.Min((int)currentProgress, progressLineParts.Count - 1)].GetProgressWorldPosition();
    }

    void AnimateProgress(float target)
    {
        // Less than a hundredth of a league counts as no progress, so the map is only pushed
        // towards the helmet.
        if (Math.Abs(currentProgress - target) < 0.01f)
        {
            MoveScrollRect(helmetInstance.LocalPosition.X / progressLineContainer.Size.X, scrollSpeed * 0.5f);
            return;
        }

        // An account that was reset stands behind what was seen last, and goes there at once.
        if (target < currentProgress)
        {
            SetProgress(target);
            UpdateFades();
            FollowHelmet(scrollSpeed * 0.5f);
            return;
        }

        // The time grows with the distance: from 2 to 5 at speed 1 the walk takes 3 seconds.
        Tween.Value(Node, currentProgress, target, (target - currentProgress) / animationSpeed, Advance).Eased(Ease.InOutSine);
    }

    void Advance(float value)
    {
        var old = (int)currentProgress;
        SetProgress(value);
        // Once the player has touched the map, the helmet walks on without pulling the view along.
        if (!userMovedScrollRect) FollowHelmet(scrollSpeed);
        // Passing a whole number means entering a league: a move from 2.9 to 3.1 unlocks slot 3. A
        // league that is still a dummy has no view to animate.
        if ((int)currentProgress > old) leagueViews[(int)currentProgress]?.StartLeagueUnlockAnimation();
    }

    void FollowHelmet(float speed) => MoveScrollRect((helmetInstance.LocalPosition.X - progressLineStartPoint.LocalPosition.X) / progressLineWidth, speed);

    /// <summary>
    /// Gives the map a push instead of placing it: the horizontal velocity is the gap to the wanted
    /// position times the speed, so repeated calls slow down as the gap closes. The vertical
    /// velocity is kept.
    /// </summary>
    void MoveScrollRect(float value, float speed)
    {
        var width = scrollRect.Content.Size.X;
        var wanted = width * value / (width - 0.5f * scrollRect.RectNode.Size.X);
        scrollRect.Velocity = scrollRect.Velocity with { X = (scrollRect.Position - wanted) * speed };
    }

    void ReplaceVisibleDummies(bool smoothly)
    {
        var window = viewport.WorldRect;
        for (var slot = dummyViews.Count - 1; slot >= 0; slot--)
        {
            if (leagueViews[slot] != null) continue;
            // Only the horizontal extent is compared, and a dummy that merely touches the
            // viewport's edge still counts as outside.
            if (dummyViews[slot].RectNode.WorldRect is var place && (place.Max.X <= window.Min.X || place.Min.X >= window.Max.X)) continue;

            var view = leagueViews[slot] = dummyViews[slot].ShowActualElement().Require<LeagueView>();
            view.Node.Name += slot;
            view.Init(slot, smoothly);
        }
        // Runs after the swaps, so that new leagues get their shade in the same pass.
        UpdateFades();
    }

    void UpdateFades()
    {
        for (var slot = 0; slot < leagueViews.Count; slot++)
        {
            // At 2.4 slots 0 to 2 are clear and slot 3 onwards is shaded.
            if (slot <= currentProgress) leagueViews[slot]?.DisableFade();
            else leagueViews[slot]?.DefaultFade();
        }
    }
}
