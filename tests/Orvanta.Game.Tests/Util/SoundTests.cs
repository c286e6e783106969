/*
 * Checks which pieces and effects the game asks to play, in order, as collected in Sounds. The
 * constructor boots the game first, and the list is empty afterwards.
 */
namespace Orvanta.Game.Tests;

public sealed class SoundTests : GameTest
{
    private const string MainMusic = "music/music_other/bgm_01";
    private const string BattleMusic = "music/music_other/bgm_02";

    public SoundTests() => Boot();

    [Fact]
    public void The_music_runs_on_across_screens_and_changes_only_for_a_battle()
    {
        GameScene.LoadScene<B_01_bag>();
        GameScene.LoadScene<A_Main>();
        Assert.Empty(Sounds);

        GameScene.LoadScene<A_Battle>().set_item([.. BagHero_Util.inst.GetDatas()], map: Map_E_Array.GetDatas()[0]);
        GameScene.LoadScene<A_Main>();
        Assert.Equal([BattleMusic, MainMusic], Sounds);
    }

    [Fact]
    public void The_music_switch_also_silences_effects_and_clicks()
    {
        // The call flips the setting: the first turns sound off, the second on again, which also
        // restarts the main music ahead of the two effects.
        UserSys_Util.set_is_play_music();
        MakeNoise();
        Assert.Empty(Sounds);

        UserSys_Util.set_is_play_music();
        MakeNoise();
        Assert.Equal([MainMusic, "music/music_other/mic_03", "music/music_other/mic_19"], Sounds);
    }

    private void MakeNoise()
    {
        KazUtil.play_music(SoundId.RuneBrokenDown);
        Tap("/ListView_res/0/Button");
    }
}
