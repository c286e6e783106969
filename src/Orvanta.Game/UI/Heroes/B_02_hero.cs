/*
 * Fills the roster with the bag's heroes and opens Hero_msg for the head that is tapped. Start
 * finds the list and wires the tap before it calls Refresh, which draws into that list and so
 * cannot run earlier.
 */
namespace Orvanta.Game;

/// <summary>The roster: a head for every hero, which opens that hero's detail.</summary>
public sealed class B_02_hero : BaseScene
{
    private const int HelpId = 2;

    private ListView _heroList = null!;
    private List<BagHero> _hero_datas = [];

    public override string GetPath() => "ui://B_02_hero/0_hero_list";

    public override void Start()
    {
        _heroList = GetView().Child<ListView>("ListView_hero");
        SetHeroList();
        KazUtil.show_help_2(GetView().Child("node_help"), HelpId);
    }

    public void Refresh()
    {
        // The tap handler looks a hero up by row in this copy, so it must hold the same order as
        // the heads drawn from it.
        _hero_datas = [.. BagHero_Util.inst.GetDatas()];
        HeroHeads.Show(_heroList, _hero_datas);
        GetView().Child<TextField>("text_num").SetVar("num", _hero_datas.Count);
    }

    private void SetHeroList()
    {
        _heroList.ItemClick.Set(click =>
            GameScene.LoadScene<Hero_msg>().SetItem(_hero_datas[click.Index], click.Index, view: true)
        );
        Refresh();
    }
}
