namespace Orvanta.Game;

// How the figure moves. The battle's clock stands still while a unit attacks.
public sealed partial class BattleMonster
{
    private const int EffectOnUnit = 1;
    private const float FlightSeconds = 0.5f;
    private const string RevivalEffect = "fx_revive";

    /// <summary>Where projectiles leave and reach it, on the battlefield.</summary>
    private Vector2 Aim => Position + new Vector2(Width / 2, Height / 4);

    /// <summary>A lunge for a plain attack; for a skill, a casting pose under the skill's name.</summary>
    public void play_att(Skill_E? s)
    {
        Battle.set_sp_stop(true);
        Animate(this, s is null ? "show_attack" : "show_skill", ResumeClock);
        if (s is null)
            return;

        _node_skill.Text = s.name;
        _node_skill.Icon = SkillIcon.Of(s);
        Column.Add(_node_skill, Animate(_node_skill, "show"));
    }

    /// <summary>Plays a skill's clip on this unit, or flies it here from the actor.</summary>
    public void play_skill_effect(Effect_E e)
    {
        if (e.type == EffectOnUnit)
        {
            var clip = Insert(IndexOf(_skill_effect), Clip(e));
            clip.Center = _skill_effect.Center;
            clip.Play(ended: clip.Dispose);
        }
        else if (!IsDisposed && A_Battle_Util.get_hero() is { IsDisposed: false } actor)
        {
            var projectile = Clip(e);
            var way = Aim - actor.Aim;
            Battle.add_effect(projectile);
            projectile.Center = actor.Aim;
            // Projectiles are drawn pointing up.
            projectile.Rotation = 90 + float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            projectile.MoveTo(projectile.Position + way, FlightSeconds, projectile.Dispose);
        }
    }

    /// <summary>The mark of a combo.</summary>
    public void play_lianji() => ShowWord("ui://A_battle/pic_lianji");

    /// <summary>The mark of a counter-attack.</summary>
    public void play_fanji() => ShowWord("ui://A_battle/pic_fanji");

    /// <summary>The mark of a dodge, and a hop out of the way.</summary>
    public void play_shanbi()
    {
        ShowWord("ui://A_battle/pic_shanbi");
        Animate(this, "show_dodge");
    }

    /// <summary>The unit has died and left its side.</summary>
    public void ShowFall()
    {
        GetTransition("idle").Stop();
        Animate(this, "show_fall");
    }

    /// <summary>The dead monster's figure falls away on its own, since the slot is needed at once for the next one.</summary>
    public void LeaveRemains()
    {
        var remains = Insert(IndexOf(_icon_mo), Ui.Create<Label>("ui://A_battle/Component_remains"));
        remains.Icon = _icon.Icon;
        Animate(remains, "show", remains.Dispose);
    }

    /// <summary>Plays a transition at the speed of the battle.</summary>
    private static Transition Animate(Component owner, string name, Action? completed = null)
    {
        var transition = owner.GetTransition(name);
        transition.TimeScale = App.Time.Scale;
        transition.Play(completed);
        return transition;
    }

    private static MovieClip Clip(Effect_E e)
    {
        var clip = Ui.Create<MovieClip>(ArtUrl.Of(e.name));
        clip.Size = new Vector2(e.size_x, e.size_y);
        return clip;
    }

    private static void ResumeClock() => Battle.set_sp_stop(false);

    private void play_show_in()
    {
        Animate(this, "show_in", ResumeClock);
        Breathe();
    }

    // Each starts at a moment of its own, taken from its place, so that a side does not bob as one.
    private void Breathe() => GetTransition("idle").Play(times: Transition.Forever, delay: (X + Y) % 100 / 100);

    private void ShowWord(string url)
    {
        _node_word.Icon = url;
        Column.Add(_node_word, Animate(_node_word, "show"));
    }

    private void ShowRevival()
    {
        if (!Side.Contains(this))
            return;

        Visible = true;
        GetTransition("show_fall").Stop();
        Animate(this, "show_rise");
        Breathe();
        if (Effect_E_Util.get(RevivalEffect) is { } effect)
            play_skill_effect(effect);
    }

    // Asks the side rather than the hit points, since a stray heal can reach a unit that is already out of the fight.
    private void RestIfFallen()
    {
        if (Side.Contains(this))
            return;

        if (is_hero())
            SetPage(true);
        else
            Visible = false;
    }
}
