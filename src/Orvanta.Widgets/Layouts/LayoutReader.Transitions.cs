/*
 * Turns a <Transition> element into a Timeline, made of tracks that change a value over time and
 * cues that act at one moment. ReadTimeline resolves the targets of each step, then hands a
 * <Tween> to ReadTween and any other step to ReadCue. Both return delegates that take the widget
 * as an argument, so nothing here touches a live widget. The targets are looked up among the
 * owner's children, which must have been read before.
 */
namespace Orvanta.Widgets;

// <Transition> and what it holds.
internal sealed partial class LayoutReader
{
    /// <summary>
    /// The attributes that a tween may animate. Keys are always pairs; rotate and alpha use only
    /// the first number.
    /// </summary>
    private static readonly Dictionary<string, Action<Widget, Vector2>> Tweenable = new()
    {
        ["at"] = (widget, value) => widget.Position = value,
        ["move"] = (widget, value) => widget.Offset = value,
        ["scale"] = (widget, value) => widget.Zoom = value,
        ["rotate"] = (widget, value) => widget.Rotation = value.X,
        ["alpha"] = (widget, value) => widget.Alpha = value.X,
    };

    private Timeline ReadTimeline(Node owner, LayoutElement element)
    {
        if (!owner.Kind.Is<Component>())
            throw element.Error("only a component has transitions");
        string name = element.Require("name");
        bool auto = element.Take("auto", bool.Parse, false);
        int times = element.Take("repeat", text => text == "forever" ? Transition.Forever : Values.Integer(text), 1);
        element.RejectRest();

        var tracks = new List<Track>();
        var cues = new List<Cue>();
        foreach (var step in element.Children)
        {
            // Both step readers leave after and target alone, so these are taken here, before the
            // check for unknown attributes below.
            float after = step.Take("after", Values.Number, 0);
            string[] paths = step.Take("target", Values.Words, [""]);
            var targets = Array.ConvertAll(paths, path => Target(owner, step, path));
            if (step.Name == "Tween")
                tracks.AddRange(ReadTween(step, paths, after));
            else
            {
                // The cue is read against the first target's kind and shared by all paths, which
                // is why targets of another type are refused.
                var (label, apply) = ReadCue(step, targets[0].Node);
                if (Array.Exists(targets, target => target.Node.Kind.Type != targets[0].Node.Kind.Type))
                    throw step.Error("the targets are of different kinds");
                cues.AddRange(paths.Select(path => new Cue(after, label, path, apply)));
            }
            step.AsLeaf().RejectRest();
        }
        // The end of the last track or the last cue, whichever is later: a track that ends at 1.5
        // and a cue at 2 give 2. The added 0 keeps Max from throwing when there are no steps.
        float length = tracks
            .Select(track => track.Start + track.Length)
            .Concat(cues.Select(cue => cue.Time))
            .Append(0)
            .Max();
        return new Timeline(
            name,
            auto,
            times,
            [.. tracks.OrderBy(track => track.Start)],
            [.. cues.OrderBy(cue => cue.Time)],
            length
        );
    }

    private static List<Track> ReadTween(LayoutElement step, string[] paths, float after)
    {
        string label = step.Take("name") ?? "";
        float time = step.Parse("time", step.Require("time"), Values.Number);
        var ease = step.Take("ease", Values.Choice<Ease>, Ease.Smooth);
        // One track for each animated attribute and each path: move and alpha on two targets make
        // four tracks with the same timing.
        var tracks = new List<Track>();
        foreach (var (attribute, set) in Tweenable)
            if (
                step.Take(attribute, text => Array.ConvertAll(Values.Words(text), Values.Pair), []) is
                { Length: > 0 } keys
            )
                tracks.AddRange(paths.Select(path => new Track(label, path, set, keys, after, time, ease)));
        return tracks;
    }

    private (string Label, Action<Widget>? Apply) ReadCue(LayoutElement step, Node target)
    {
        switch (step.Name)
        {
            case "Mark":
                // A mark has only its label and nothing to apply.
                return (step.Require("name"), null);
            case "Set":
                // Parsed once here, so that a bad value fails while the layout is read; playing
                // the cue only applies the results.
                var settings = Settings(target.Kind, step);
                return ("", widget => settings.ForEach(setting => setting.ApplyTo(widget)));
            case "Play" when target.Kind.Is<MovieClip>():
                return ("", widget => widget.As<MovieClip>().Play());
            case "Play":
                string name = step.Require("transition");
                // Checked now, so that a wrong name is reported with its line rather than when the
                // cue plays.
                if (!target.HasTimeline(name))
                    throw step.Error($"the target has no transition {name}");
                return ("", widget => widget.As<Component>().GetTransition(name).Play());
            default:
                throw step.Error($"a transition has no <{step.Name}>");
        }
    }
}
