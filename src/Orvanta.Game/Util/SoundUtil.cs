/*
 * Maps sound ids to audio paths and plays them through three sources, one for each music track and
 * one for one-shot sounds. Awake publishes the instance, which Init needs in order to fill the
 * path table; Clip then looks an id up there and loads its audio. The music switch is read on each
 * call to PlayBgm or PlaySound.
 */
namespace Orvanta.Game;

/// <summary>Plays the music, the sounds by id and the buttons' click, all under the player's music switch.</summary>
public sealed class SoundUtil : Behaviour
{
    private readonly AudioSource main = App.Audio.CreateSource();
    private readonly AudioSource battle = App.Audio.CreateSource();
    private readonly AudioSource source = App.Audio.CreateSource();
    private readonly Dictionary<int, string> musics = [];

    public static SoundUtil? inst { get; private set; }

    /// <summary>Enters every sound's path; until then nothing plays.</summary>
    public static void Init()
    {
        var paths = inst!.musics;
        paths[SoundId.MainMusic] = "music/music_other/bgm_01";
        paths[SoundId.BattleMusic] = "music/music_other/bgm_02";
        // The id is padded to two digits, so 3 gives mic_03; 18, which SoundId leaves unnamed,
        // gets a path too.
        for (int id = SoundId.FirstEffect; id <= SoundId.LastEffect; id++)
            paths[id] = $"music/music_other/mic_{id:00}";
        // Hero keys and skill ids share the table with the fixed ids, so an equal number entered
        // later replaces the earlier path.
        foreach (var hero in Hero_E_Array.GetDatas())
            paths[hero.key] = "music/music_hero/" + hero.sound;
        foreach (var skill in Skill_E_Array.GetDatas())
            paths[skill.id] = "music/music_skill/" + skill.sound;
    }

    /// <summary>Starts the music that suits the current screen, unless it is already playing.</summary>
    public static void PlayBgm()
    {
        // Runs before the early return, so the click goes quiet with the switch off; music already
        // looping is left to StopBgm.
        SetClickSound(UserSys_Util.get_is_play_music());
        if (inst == null || !UserSys_Util.get_is_play_music())
            return;
        var (wanted, other, id) =
            GameScene.GetCurr() is A_Battle
                ? (inst.battle, inst.main, SoundId.BattleMusic)
                : (inst.main, inst.battle, SoundId.MainMusic);
        if (wanted.Looping == null && Clip(id) is { } music)
            wanted.PlayLoop(music);
        other.Stop();
    }

    public static void StopBgm()
    {
        inst?.main.Stop();
        inst?.battle.Stop();
        SetClickSound(false);
    }

    public static void PlaySound(int sound)
    {
        if (UserSys_Util.get_is_play_music() && Clip(sound) is { } clip)
            inst?.source.PlayOneShot(clip);
    }

    protected override void Awake() => inst = this;

    private static AudioClip? Clip(int id) =>
        inst?.musics.GetValueOrDefault(id) is { } path ? App.Resources.LoadAudio(path) : null;

    private static void SetClickSound(bool on)
    {
        Ui.Stage.ClickSound = on ? Clip(SoundId.Click) : null;
        Ui.Stage.ClickVolume = on ? 1 : 0;
    }
}
