namespace Orvanta.Game;

/// <summary>The hero cell of the adventure screens, which also serves as a team slot.</summary>
[BoundTo(LayoutUrl)]
public sealed class Map_hero_show : Button
{
    public const string LayoutUrl = "ui://A_map/Button_hero_show";

    private const string EmptyController = "show";

    private BagHero? _item;

    /// <summary>Whether it is a slot that waits for a hero. An emptied slot remembers its last one.</summary>
    public bool IsEmpty
    {
        get => GetPage(EmptyController) == 1;
        set => SetPage(value, EmptyController);
    }

    public BagHero? get_item() => _item;

    public void set_item(BagHero hero)
    {
        _item = hero;
        Hero_E kind = Hero_E_Array.Require(hero.hero_id);
        ShowFace(kind, kind.name, hero.level);
        Child<ListView>("node_star/ListView").ItemCount = BagHero_Util.inst.get_star(hero);
        Child("pic_di").Icon = $"ui://B_02_hero/hero_di_0{hero.color}";
        Child("pic_di_01").Icon = $"ui://B_02_hero/hero_lvdi_0{hero.color}";
    }

    /// <summary>Shows one of the monsters that the team will meet.</summary>
    public void ShowEnemy(Monster_E monster)
    {
        ChangesStateOnClick = false;
        SetPage(true, "enemy");
        ShowFace(Hero_E_Array.Require(monster.id), monster.name, monster.lv);
    }

    private void ShowFace(Hero_E kind, string name, int level)
    {
        Icon = ArtUrl.Of(kind.small_icon);
        Child("text_name").Text = name;
        Child<TextField>("text_lv").SetVar("lv", level);
    }
}
