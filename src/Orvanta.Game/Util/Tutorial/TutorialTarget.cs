namespace Orvanta.Game;

/// <summary>The control that a tutorial step points at, as a path of child names from the screen's view.</summary>
/// <param name="Path">A number is that item of a list; "@name" is the open panel that was built from the layout of that name.</param>
/// <param name="Pointed">The part of the control that the hand stands on, where that is not the whole.</param>
/// <param name="Spoken">What the step's text is about, which its bubble must leave in view, found as the path is.</param>
public sealed record TutorialTarget(string Path, string? Pointed = null, string? Spoken = null)
{
    private const char PanelMark = '@';

    private static readonly Dictionary<int, TutorialTarget> ByStep = new (int[] Steps, TutorialTarget Target)[]
    {
        // The forge.
        ([3001, 3031], new("ListView_equ_make/0")),
        ([3010], new("Button_02")),
        ([3040, 3060], new("Button_03")),
        ([2001], new("Button_08")),
        ([2010], new("Button_04")),
        ([2020], new("Button_06")),
        ([2030], new("Button_05")),
        ([2040], new("Button_07")),
        ([2050], new("Button_10")),
        ([2055], new("Button_11")),
        ([3078], new("Button_reward")),
        // Between screens.
        ([3021, 3051, 3071, 2051, 3030, 3058, 3077], new("Button_change")),
        ([3016], new("Label_title/Button", Spoken: "ListView_value")),
        ([3017, 3050, 3070], new("Label_title/Button")),
        // Heroes and teams.
        ([3011, 3024, 3054], new("ListView_hero/0")),
        ([3055], new("ListView_hero/1")),
        ([3012], new("ListView_equ/0")),
        ([3013], new("@Component_changge_equ/node_bag_equ/listView_equ/0")),
        ([3014], new("@Component_changge_equ/Button_change")),
        ([3015], new("@Component_changge_equ/pic_di")),
        // The map, battles and expeditions.
        ([3022, 3072], new("ListView_map/0/node_01")),
        ([3052], new("ListView_map/0/node_02")),
        ([2052], new("ListView_map/0/Button_sl")),
        ([3023, 3053], new("node_msg/ListView_diff/0/Button_01")),
        ([3073], new("node_msg/ListView_diff/0/Button_02")),
        ([3074], new("@04_hang_up/ListView_hero/0")),
        ([3075], new("@04_hang_up/Button_confirm")),
        ([3076], new("node_msg/Button_close", Spoken: "node_msg/ListView_diff/0")),
        ([3025, 3056], new("node_team/Button_fight")),
        ([3026, 3057], new("05_fight_success", Pointed: "text_tip")),
        // Making, the altar, the pub and the compose bench.
        ([3032], new("ListView_drawing/1/Button_make")),
        ([3041, 3061], new("ListView_box/0")),
        ([3042, 3062], new("Button")),
        ([2002], new("ListView/0/Button_01")),
        ([2041], new("Button_01", Spoken: "Button_07")),
    }
        .SelectMany(row => row.Steps, (row, step) => KeyValuePair.Create(step, row.Target))
        .ToDictionary();

    public static TutorialTarget? Of(int stepId) => ByStep.GetValueOrDefault(stepId);

    /// <summary>The control on the current screen; null while it is missing or hidden.</summary>
    public Widget? Find() => Find(Path);

    /// <summary>What the step's text speaks of, while it is shown; null for a step that names nothing more.</summary>
    public Widget? FindSpoken() => Spoken is null ? null : Find(Spoken);

    private static Widget? Find(string path)
    {
        Widget? found = GameScene.GetCurr()?.GetView();
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = found is Container parent ? Below(parent, path.AsSpan(range)) : null;
            if (found is not { IsShown: true })
                return null;
        }
        return found;
    }

    /// <summary>The part of the control that the hand stands on.</summary>
    public Widget PointedPartOf(Widget control) =>
        (Pointed is null ? null : (control as Container)?.Find(Pointed)) ?? control;

    private static Widget? Below(Container parent, ReadOnlySpan<char> name)
    {
        if (name[0] == PanelMark)
            return Panel(parent, name[1..]) ?? Panel(Ui.Root, name[1..]);
        return parent is ListView list && int.TryParse(name, out int index) ? list.ItemAt(index) : parent.Find(name);
    }

    private static Widget? Panel(Container parent, ReadOnlySpan<char> layout)
    {
        for (int i = parent.Children.Count - 1; i >= 0; i--)
        {
            if (parent.Children[i].Url.AsSpan().EndsWith(layout))
                return parent.Children[i];
        }
        return null;
    }
}
