using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>One world label as the window draws it this frame.</summary>
public struct PlacedLabel
{
    public WorldLabel Label;
    /// <summary>The text without rich-text tags.</summary>
    public string Text;
    /// <summary>Centre of the label on the logical screen, after the layout moved it.</summary>
    public Vector2 Center;
    /// <summary>Size of the text at <see cref="FontSize"/>.</summary>
    public Vector2 TextSize;
    /// <summary>Size of the box the label takes (its background when it has one).</summary>
    public Vector2 BoxSize;
    public float FontSize;
    /// <summary>Scale with distance (1 near, down to 0.5 far).</summary>
    public float Scale;
    /// <summary>Opacity: 1 near, fading to 0 before the label would crowd the horizon.</summary>
    public float Fade;
    /// <summary>Distance in front of the camera.</summary>
    public float Depth;
    internal int Group;
    internal bool IsGroupLead;
}

/// <summary>
/// Lays out the world labels on the screen once a frame: projects each, shrinks and fades far
/// ones, keeps labels that would overlap apart and gives the drawing order. A label of a higher
/// <see cref="WorldLabel.priority"/> keeps its place (nearer ones first among equals); one that
/// would overlap a placed label, or the body of a <see cref="LabelKeepOut"/> of a higher
/// priority (the character, a boss), moves up until it is clear, and eases back down when the
/// way is free (straight down when easing would pass over a placed label). A label below
/// <see cref="FadeBelowPriority"/> (an enemy's, a bar's) stays on its own object: one that would
/// have to climb more than <see cref="MaxLift"/> times its height fades out where it is instead
/// and takes no room, and fades back in once its place is free, so crowds (an enemy at the
/// character's back, a row of enemies one behind another at the bars) never pile up into a
/// column of labels that have left their enemies.
/// A label that rests on a body (<see cref="WorldLabel.restOn"/>) sits on its top, or beside it
/// (<see cref="WorldLabel.restBeside"/>), low at its side, above the foot of the screen and its
/// banner, and just under any other body it would lie on there. A label on an
/// object under another labelled object (an enemy's danger mark over its level box) moves with
/// that label as one. Drawing goes from low priority to high and, among equals, from far to near,
/// so the character's own labels are drawn over the enemies'.
/// Runs headless as well (text sizes come from <see cref="UIText.Measurer"/>).
/// </summary>
public sealed class WorldLabelLayout
{
    public const float FullSizeDistance = 30f, FadeDistance = 60f, FarDistance = 85f;
    /// <summary>Space kept between labels, in pixels.</summary>
    public const float Gap = 3f;
    /// <summary>Space a minor label keeps from the character's own labels, in pixels: nearer, it would read as stacked on them.</summary>
    public const float OwnGap = 10f;
    /// <summary>How fast a moved label comes back down, in pixels per second.</summary>
    public const float EaseDownSpeed = 600f;
    /// <summary>Labels of a lower priority fade out rather than climb far (the character's own never do).</summary>
    public const int FadeBelowPriority = 10;
    /// <summary>How far a label below <see cref="FadeBelowPriority"/> may be nudged up, in its own heights, before it fades instead: a label moved further would stand on another object.</summary>
    public const float MaxLift = 0.25f;
    /// <summary>How fast a label fades out and back in, in opacity per second.</summary>
    public const float FadeSpeed = 8f;
    const int MaxPushes = 8;
    /// <summary>Where a label beside its body sits, down from the body's top: low on a figure, clear of its face and of what stands over it.</summary>
    public const float BesideHeight = 0.85f;

    struct Group
    {
        public WorldLabel Lead;
        public int Priority;
        public float Depth;
        public Vector2 Center, Min, Max;
        public float Shift, Alpha;
    }

    struct Taken { public Vector2 Min, Max; public int Priority; public LabelKeepOut Body; }

    readonly List<PlacedLabel> _labels = new(128);
    readonly List<Group> _groups = new(128);
    readonly List<int> _owner = new(128);
    readonly List<int> _order = new(128);
    readonly List<Taken> _taken = new(128);
    readonly List<Taken> _bodies = new(8);
    readonly List<Taken> _panels = new(8);
    readonly Dictionary<string, string> _plain = new(StringComparer.Ordinal);
    readonly GroupComparer _placeOrder, _drawOrder;

    public WorldLabelLayout()
    {
        _placeOrder = new GroupComparer(this, placing: true);
        _drawOrder = new GroupComparer(this, placing: false);
    }

    /// <summary>The labels of the last <see cref="Run"/>, in drawing order.</summary>
    public IReadOnlyList<PlacedLabel> Labels => _labels;

    public void Run(Camera camera, IReadOnlyList<WorldLabel> labels, float deltaTime)
    {
        _labels.Clear();
        _groups.Clear();
        _owner.Clear();
        // A screen over the run hides the world and its labels with it.
        if (camera == null || LabelCover.RunCovered) return;
        _bodies.Clear();
        var bodies = LabelKeepOut.Active;
        for (var i = 0; i < bodies.Count; i++)
            if (bodies[i].ScreenBox(camera, out var min, out var max))
                _bodies.Add(new Taken { Min = min, Max = max, Priority = bodies[i].priority, Body = bodies[i] });
        _panels.Clear();
        var covers = LabelCover.Active;
        for (var i = 0; i < covers.Count; i++)
            if (!covers[i].wholeScreen && covers[i].ScreenRect(out var min, out var max))
                _panels.Add(new Taken { Min = min, Max = max, Priority = covers[i].priority });
        var measurer = UIText.Measurer;
        var farthest = MathF.Min(camera.farClip, FarDistance);
        for (var i = 0; i < labels.Count; i++)
        {
            var l = labels[i];
            if (string.IsNullOrEmpty(l.text)) continue;
            var p = camera.WorldToScreenPoint(l.Transform.Position + l.offset);
            if (p.Z <= camera.nearClip || p.Z > farthest) continue;
            var scale = Math.Clamp(FullSizeDistance / p.Z, 0.5f, 1f);
            var fade = Math.Clamp((FarDistance - p.Z) / (FarDistance - FadeDistance), 0f, 1f);
            var fontSize = l.fontSize * scale;
            var text = PlainText(l.text);
            var size = measurer.Measure(text, fontSize);
            var box = size;
            if (l.background.a > 0.001f)
                box = new Vector2((l.backgroundWidth > 0 ? l.backgroundWidth * scale : size.X) + fontSize * 0.6f, size.Y + fontSize * 0.25f);
            var at = new Vector2(p.X, p.Y);
            if (l.restOn != null && l.restOn.IsActiveAndEnabled && l.restOn.ScreenBox(camera, out var top, out var bottom))
            {
                if (l.restBeside)
                {
                    var half = box.X * 0.5f + Gap;
                    at.X = bottom.X + 2f * half <= Screen.Width || top.X - 2f * half < 0f ? bottom.X + half : top.X - half;
                    // Low on the figure, but above the foot of the screen (and a banner there)
                    // when the camera comes close.
                    var floor = Screen.Height - AdSdk.BottomBannerInset - Gap;
                    at.Y = MathF.Min(top.Y + (bottom.Y - top.Y) * BesideHeight, floor - box.Y * 0.5f);
                    at.Y = BelowOtherBodies(l.restOn, at, box, floor);
                }
                else at.Y = MathF.Max(at.Y, top.Y - box.Y * 0.5f - Gap - l.restMaxLift);
            }
            // Its own place off the screen: held up by the layout, it would float on without its object.
            if (at.Y - box.Y * 0.5f > Screen.Height || at.X + box.X * 0.5f < 0f || at.X - box.X * 0.5f > Screen.Width) continue;
            _labels.Add(new PlacedLabel
            {
                Label = l, Text = text, Center = at, TextSize = size, BoxSize = box,
                FontSize = fontSize, Scale = scale, Fade = fade, Depth = p.Z, Group = -1,
            });
        }
        // A label joins the nearest labelled object above it that is shown too; the rest lead groups.
        for (var i = 0; i < _labels.Count; i++) _owner.Add(FindShownAncestor(_labels[i].Label));
        for (var i = 0; i < _labels.Count; i++)
        {
            if (_owner[i] >= 0) continue;
            var label = _labels[i];
            label.Group = _groups.Count;
            label.IsGroupLead = true;
            _labels[i] = label;
            var half = label.BoxSize * 0.5f;
            _groups.Add(new Group { Lead = label.Label, Priority = label.Label.priority, Depth = label.Depth, Center = label.Center, Min = label.Center - half, Max = label.Center + half });
        }
        for (var i = 0; i < _labels.Count; i++)
        {
            if (_owner[i] < 0) continue;
            var lead = i;
            for (var hops = 0; hops < 4 && _owner[lead] >= 0; hops++) lead = _owner[lead];
            var g = _labels[lead].Group;
            if (g < 0) continue;
            var label = _labels[i];
            label.Group = g;
            _labels[i] = label;
            var grp = _groups[g];
            var half = label.BoxSize * 0.5f;
            grp.Min = Vector2.Min(grp.Min, label.Center - half);
            grp.Max = Vector2.Max(grp.Max, label.Center + half);
            _groups[g] = grp;
        }
        for (var i = _labels.Count - 1; i >= 0; i--)
            if (_labels[i].Group < 0) _labels.RemoveAt(i);

        Place(deltaTime);

        // Every label moves and fades with its group (one faded out is left out); then into drawing order.
        for (var i = _labels.Count - 1; i >= 0; i--)
        {
            var label = _labels[i];
            var grp = _groups[label.Group];
            label.Center.Y -= grp.Shift;
            label.Fade *= grp.Alpha;
            if (label.Fade <= 0.001f) _labels.RemoveAt(i);
            else _labels[i] = label;
        }
        FrameSort.Sort(_labels, _drawOrder);
    }

    /// <summary>
    /// The height of a label beside its body: where it is, or just under another body it would
    /// lie on there (a boss standing behind the character), while it stays above the floor.
    /// </summary>
    float BelowOtherBodies(LabelKeepOut own, Vector2 at, Vector2 box, float floor)
    {
        var half = box * 0.5f;
        for (var push = 0; push < MaxPushes; push++)
        {
            var moved = false;
            foreach (var t in _bodies)
            {
                if (t.Body == own || at.X + half.X <= t.Min.X || at.X - half.X >= t.Max.X || at.Y + half.Y <= t.Min.Y || at.Y - half.Y >= t.Max.Y) continue;
                var below = t.Max.Y + half.Y + Gap;
                if (below + half.Y > floor) continue;
                at.Y = below;
                moved = true;
            }
            if (!moved) break;
        }
        return at.Y;
    }

    void Place(float deltaTime)
    {
        _order.Clear();
        for (var g = 0; g < _groups.Count; g++) _order.Add(g);
        FrameSort.Sort(_order, _placeOrder);
        _taken.Clear();
        var frame = Engine.FrameCount;
        foreach (var g in _order)
        {
            var grp = _groups[g];
            // The shift is up the screen (away from the character and the track below), just far
            // enough to clear every label already placed and every body it must not cover.
            float target = 0;
            // A minor label never climbs over the character's own, nor stands close by them:
            // stacked on its level pill it would read as part of it (an enemy right behind the
            // character), so it fades instead.
            var overOwn = false;
            for (var push = 0; push < MaxPushes; push++)
            {
                var moved = false;
                foreach (var t in _taken)
                {
                    if (!Overlaps(grp, target, t)) continue;
                    target = grp.Max.Y - t.Min.Y + Gap;
                    moved = true;
                    if (t.Priority >= FadeBelowPriority) overOwn = true;
                }
                foreach (var t in _bodies)
                {
                    if (t.Priority <= grp.Priority || !Overlaps(grp, target, t)) continue;
                    target = grp.Max.Y - t.Min.Y + Gap;
                    moved = true;
                }
                if (!moved) break;
            }
            if (grp.Priority < FadeBelowPriority && !overOwn)
                foreach (var t in _taken)
                    if (t.Priority >= FadeBelowPriority && Overlaps(grp, target, t, OwnGap)) overOwn = true;
            var lead = grp.Lead;
            var seen = lead.layoutFrame >= frame - 1;
            var previous = seen ? lead.layoutShift : 0f;
            var hidden = grp.Priority < FadeBelowPriority && (overOwn || target > MaxLift * (grp.Max.Y - grp.Min.Y) || Blocked(grp, target))
                || OnPanel(grp, target);
            float shift;
            if (hidden)
                shift = previous; // fades out where it was seen, taking no room
            else
            {
                // Up at once (never over another), back down gently; a way down that would pass
                // over a label placed before (the enemy that ran past the character) is skipped:
                // it goes straight to its own clear place.
                shift = target;
                if (seen && previous > target)
                {
                    var eased = MathF.Max(target, previous - EaseDownSpeed * deltaTime);
                    if (!Blocked(grp, eased)) shift = eased;
                }
            }
            var goal = hidden ? 0f : 1f;
            // One that would cover a label or a body where it stands, or stand on the character's
            // own, goes at once; the rest fade.
            var alpha = !seen || (hidden && (overOwn || Blocked(grp, shift))) ? goal : MoveTowards(lead.layoutAlpha, goal, FadeSpeed * deltaTime);
            lead.layoutShift = shift;
            lead.layoutAlpha = alpha;
            lead.layoutFrame = frame;
            grp.Shift = shift;
            grp.Alpha = alpha;
            _groups[g] = grp;
            if (!hidden)
                _taken.Add(new Taken { Min = new Vector2(grp.Min.X, grp.Min.Y - shift), Max = new Vector2(grp.Max.X, grp.Max.Y - shift), Priority = grp.Priority });
        }
    }

    static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);

    /// <summary>Whether the group, moved up by the shift, would cover a placed label or a body above its priority.</summary>
    bool Blocked(in Group grp, float shift)
    {
        foreach (var t in _taken)
            if (Overlaps(grp, shift, t)) return true;
        foreach (var t in _bodies)
            if (t.Priority > grp.Priority && Overlaps(grp, shift, t)) return true;
        return OnPanel(grp, shift);
    }

    /// <summary>Whether the group, moved up by the shift, would lie on a UI panel above its priority.</summary>
    bool OnPanel(in Group grp, float shift)
    {
        foreach (var t in _panels)
            if (t.Priority > grp.Priority && Overlaps(grp, shift, t)) return true;
        return false;
    }

    /// <summary>Whether the group, moved up by the shift, comes within the gap of a placed label.</summary>
    static bool Overlaps(in Group grp, float shift, in Taken t, float gap = Gap) =>
        grp.Min.X < t.Max.X + gap && grp.Max.X > t.Min.X - gap &&
        grp.Min.Y - shift < t.Max.Y + gap && grp.Max.Y - shift > t.Min.Y - gap;

    int FindShownAncestor(WorldLabel l)
    {
        var t = l.Transform.Parent;
        for (var depth = 0; t != null && depth < 3; depth++, t = t.Parent)
        {
            var owner = t.Owner.GetComponent<WorldLabel>();
            if (owner == null || !owner.IsActiveAndEnabled) continue;
            for (var i = 0; i < _labels.Count; i++)
                if (_labels[i].Label == owner) return i;
            return -1;
        }
        return -1;
    }

    string PlainText(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        if (_plain.TryGetValue(text, out var plain)) return plain;
        if (_plain.Count > 512) _plain.Clear();
        return _plain[text] = RichText.Strip(text);
    }

    sealed class GroupComparer : IComparer<int>, IComparer<PlacedLabel>
    {
        readonly WorldLabelLayout _layout;
        readonly bool _placing;
        public GroupComparer(WorldLabelLayout layout, bool placing) { _layout = layout; _placing = placing; }

        // Placing: high priority first, then near first.
        public int Compare(int a, int b)
        {
            var ga = _layout._groups[a];
            var gb = _layout._groups[b];
            if (ga.Priority != gb.Priority) return gb.Priority.CompareTo(ga.Priority);
            var d = ga.Depth.CompareTo(gb.Depth);
            return d != 0 ? d : a.CompareTo(b);
        }

        // Drawing: low priority first, then far first; a group's labels together, its owner first.
        public int Compare(PlacedLabel a, PlacedLabel b)
        {
            var ga = _layout._groups[a.Group];
            var gb = _layout._groups[b.Group];
            if (ga.Priority != gb.Priority) return ga.Priority.CompareTo(gb.Priority);
            if (a.Group != b.Group)
            {
                var d = gb.Depth.CompareTo(ga.Depth);
                return d != 0 ? d : a.Group.CompareTo(b.Group);
            }
            return b.IsGroupLead.CompareTo(a.IsGroupLead);
        }
    }
}

/// <summary>
/// Sorting for the short lists drawn each frame (labels, sections), without the delegate that
/// the framework's sort makes for a comparer: stable, and quick on lists already nearly in order.
/// </summary>
public static class FrameSort
{
    public static void Sort<T>(List<T> list, IComparer<T> comparer)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (var i = 1; i < span.Length; i++)
        {
            var item = span[i];
            var j = i - 1;
            while (j >= 0 && comparer.Compare(span[j], item) > 0)
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = item;
        }
    }
}
