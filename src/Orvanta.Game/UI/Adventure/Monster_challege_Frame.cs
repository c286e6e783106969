/*
 * Presents a challenge and collects the team for it. Start builds the picker, so it must run
 * before set_item, which draws the challenger and the stake at random from the challenge's team
 * value and gives the picker its slots. Fight then passes the picked team and the stored challenge
 * to A_Battle.
 */
namespace Orvanta.Game;

/// <summary>A visitor's challenge: who calls, what is at stake, and the team that answers. It costs no stamina.</summary>
public sealed class Monster_challege_Frame : BaseScene
{
    private TeamPicker picker = null!;
    private Monster_challege_E? _item;

    public override string GetPath() => "ui://A_main/Component_npc_03";

    public override void Start()
    {
        picker = new TeamPicker(GetView().Child<ListView>("ListView_hero"), BagHero_Util.inst.GetDatas().ToList());
        GetView().Child("Button").Click.Set(Fight);
        picker.Changed += () => GetView().Child("text_empty").Text = picker.EmptySlotsText ?? "";
    }

    /// <summary>
    /// Each call rolls the challenger and the reward again, so a second call for the same challenge
    /// may show others.
    /// </summary>
    public void set_item(Monster_challege_E challenge)
    {
        _item = challenge;
        Monster_E challenger = Monster_E_Array.Require(Monster_challege_E_Util.get_random_monster(challenge.team));
        GetView().Child("Label_word").Text = challenger.words;
        GetView().Child("icon").Icon = ArtUrl.Of(Hero_E_Array.Require(challenger.id).big_icon);
        GetView().Child<TextField>("text_name").SetVar("name", challenger.name).SetVar("lv", challenger.lv);
        // f_num counts from 1 and the pages from 0: an f_num of 2 shows page 1 and takes its slots
        // from node_time_02.
        GetView().SetPage(challenge.f_num - 1);
        picker.SetSlots(GetView().Child<Component>($"node_time_0{challenge.f_num}"));

        // If the rolled reward has no drop row, the goods button is left as it is.
        if (Drop_index_E_Util.get_one_by_id(Monster_challege_E_Util.get_random_reward(challenge.team)) is { } stake)
            GetView().Child<BagGoodsItem>("Button_goods").set_item(new BagGoods(stake.item_id, stake.num_1));
        GetView()
            .Child<BagGoodsItem>("Button_shu")
            .set_item(new BagGoods(GoodsId.ResearchExp, Research_E_Util.get_research_exp_num(challenge.team)));
    }

    private void Fight()
    {
        List<BagHero> team = picker.Team;
        if (team.Count == 0)
            KazUtil.show_msg_tips(Map_hero_pick.NobodyPicked);
        else
            GameScene.LoadScene<A_Battle>().set_item(team, challege: _item);
    }
}
