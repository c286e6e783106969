/*
 * Draws what the hero wears and what follows from it: skills, active suits, stars and gloss.
 * CreateSkill renews _sss through CreateSuits, and CreateEqu then reads _sss to mark the pieces
 * whose suit is active, so CreateSkill has to come first, as it does in RefreshEquipment and
 * SetItem. A tap on a slot reaches OpenSlot, which opens the change panel for that position.
 */
namespace Orvanta.Game;

// What the hero wears, and the skills, suits and stars that come of it.
public sealed partial class Hero_msg
{
    private const int TopTalentLevel = 9;
    private const int MostStars = 6;
    private const string EmptySlotUrl = "ui://B_02_hero/Button_equ";

    /// <summary>The active suits; one that is worn twice over is here twice.</summary>
    private List<Skill_suit_E> _sss = [];

    /// <summary>
    /// Worked out from the hero's level at each read, which lets GrantLevel compare the value
    /// before and after a level-up and redraw the skills only when it has moved.
    /// </summary>
    private int TalentLevel => Skill_E_Util.get_level(_item.level);

    /// <summary>Redraws everything that a change of equipment touches.</summary>
    public void RefreshEquipment()
    {
        CreateAttr();
        CreateSkill();
        CreateEqu();
        RefreshHeroList();
    }

    /// <summary>Draws the talent, the star skill, the skill of each worn piece, and the suits.</summary>
    public void CreateSkill()
    {
        // Held in locals, so the tips opened later show the same hero and levels as the buttons
        // drawn here.
        var (hero, talent, stars) = (Kind, TalentLevel, BagHero_Util.inst.get_star(_item));
        var skills = GetView().Child<ListView>("ListView_skill");
        skills.Clear();
        AddSkill(hero.talent_skill_icon, talent, TopTalentLevel, () => HeroTips.ShowTalent(hero, talent));
        AddSkill("skill_star_0" + stars, stars, MostStars, () => HeroTips.ShowStarSkill(hero, stars));
        foreach (var piece in BagEqu_Util.inst.get_by_hero(_item.id))
        {
            var kind = Equipment_E_Array.Require(piece.equ_id);
            // The top level belongs to the kind's skill and the current level to the piece, so a
            // piece at 2 whose skill goes up to 5 reads 2/5.
            int top = Skill_E_Util.get_max_level(kind.skill_id);
            AddSkill(kind.skill_icon, piece.skill_lv, top, () => HeroTips.ShowEquipmentSkill(kind, piece.skill_lv));
        }
        CreateSuits();

        void AddSkill(string icon, int level, int topLevel, Action showTip)
        {
            var button = skills.AddItem();
            (button.Icon, button.Text) = (ArtUrl.Of(icon), $"{level}/{topLevel}");
            button.Click.Set(showTip);
        }
    }

    /// <summary>Draws the six slots, the stars and the gloss.</summary>
    public void CreateEqu()
    {
        var slots = GetView().Child<ListView>("ListView_equ");
        slots.Clear();
        // Adds one cell for each position, worn or empty, because OpenSlot works the position out
        // from the row.
        for (int position = EquipPosition.Weapon; position <= EquipPosition.OffHand; position++)
        {
            if (BagHero_Util.inst.get_equ(_item, position) is { } piece)
            {
                var cell = slots.AddItem<BagEquItem>(BagEquItem.LayoutUrl);
                cell.set_item(piece);
                // A piece whose suit key matches no active suit gets the page switched off.
                cell.SetPage(_sss.Exists(suit => suit.key == piece.skill_suit), "show");
            }
            else
            {
                var slot = slots.AddItem(EmptySlotUrl);
                (slot.Icon, slot.Text) = ("ui://B_02_hero/wp_0" + position, Equipment_E_Util.get_pos_name(position));
            }
        }
        CreateStars();
    }

    private void CreateSuits()
    {
        _sss = BagHero_Util.inst.get_skill_suit_vector(_item);
        GetView().SetPage(_sss.Count > 0, "suits");
        GetView()
            .Child<ListView>("ListView_skill_suit")
            .Show(
                _sss,
                (Button button, Skill_suit_E suit) =>
                {
                    (button.Icon, button.Text) = (ArtUrl.Of(suit.icon), suit.name);
                    button.Click.Set(() => HeroTips.ShowSuit(suit));
                }
            );
    }

    private void CreateStars()
    {
        int gloss = BagHero_Util.inst.get_light(_item);
        // The gloss decides the stars and the stars decide the goal, so the order of these steps
        // matters. A gloss of 30 against a goal of 50 reads 30/50; at 50 or more the bar reads
        // FullStar.
        int stars = BagHero_Util.inst.get_star(gloss);
        int goal = BagHero_Util.inst.get_light_max(stars);
        GetView().Child<ListView>("node_star/ListView").ItemCount = stars;
        var bar = GetView().Child<ProgressBar>("ProgressBar");
        (bar.Value, bar.Max, bar.Text) = (gloss, goal, gloss >= goal ? "FullStar" : $"{gloss}/{goal}");
    }

    private void OpenSlot(ClickEvent click)
    {
        // Rows count from 0 and positions from 1, so the third row is position 3.
        int position = click.Index + 1;
        var panel = GetView().Add(Ui.Create<Component_changge_equ>(Component_changge_equ.LayoutUrl));
        // An empty slot gives no piece to pass on, so the panel is told the position as well, and
        // both before c_init runs.
        panel.set_hero_item(BagHero_Util.inst.get_equ(_item, position));
        panel.set_pos(position);
        panel.c_init();
    }
}
