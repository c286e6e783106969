/*
 * Ends a bench's job, puts the piece in the bag and hands out what comes with it: experience,
 * achievement and daily progress, and perhaps an event drop. making_over runs the whole sequence,
 * and the drawing's star, read once near its start, feeds the colour, the sockets and the
 * experience. The message and the flying effect come after the piece is added, because the message
 * names the suit that piece received.
 */
namespace Orvanta.Game;

// Taking a finished piece off its bench.
public sealed partial class A_Main
{
    private const string CollectEffectUrl = "ui://B_00_equ_make/Component_equ_get";
    private const int BenchPitch = 155;
    private const float EventToastDelay = 0.5f;

    /// <summary>Turns a bench's job into a piece of equipment, finished or not. The caller sees to the bag's room.</summary>
    public void making_over(int tai)
    {
        // An ad's reward may arrive after the piece was collected by hand.
        if (EquMaking_Util.inst.GetOpenJob(tai) is not { } job)
            return;

        var recipe = Equ_drawing_E_Array.Require(job.drawing_id);
        var equipment = Equipment_E_Array.Require(recipe.equ_id);
        // A drawing that is not in the bag counts as star 0. The star is read before
        // add_shu_lian_du, so whatever that call changes cannot touch this piece.
        int star = BagDrawing_Util.inst.get(recipe.key)?.star ?? 0;
        // Comes before create_tai_ui, which asks GetOpenJob what the bench is doing. The local job
        // is still read below for its colour and sockets.
        EquMaking_Util.inst.over(job);
        int color = Equ_drawing_E_Util.ImproveColor(recipe, star, EquMaking_Util.getColor(job, 0));
        int sockets = Equ_drawing_E_Util.ImproveSockets(recipe, star, EquMaking_Util.getKong(job, 0));
        create_tai_ui(tai, modify: true);
        GrantExp(tai, MakingExp(recipe, star, color));

        var piece = BagEqu_Util.inst.add_color_kong(recipe.equ_id, color, sockets);
        AchievementUtil.inst.add_value(AchievementType.MadeOfQuality(color), 1);
        BagDrawing_Util.inst.add_shu_lian_du(recipe.key);

        // A key without a suit leaves this null, which prints as nothing in the message.
        string? suit = Skill_suit_E_Array.GetByKey(piece.skill_suit)?.name;
        KazUtil.show_msg_tips($"获得装备【{equipment.name}】{suit}({sockets}孔)", KazUtil.get_color(color));
        KazUtil.play_music(SoundId.PieceCollected);
        PlayOverEffect(tai, equipment.equ_icon, color);

        BagDaily_Util.inst.add(DailyTask.MakeEquipment);
        GrantEventDrop(equipment.vv);
    }

    private static int MakingExp(Equ_drawing_E recipe, int star, int color)
    {
        float research = Research_Util.inst.get_active_value(ResearchKey.MakingExp);
        float bonus = 1 + research + Equ_drawing_E_Util.get_skill_exp_value(recipe, star);
        // The bonuses add up before they multiply, and the cast drops the fraction: a colour
        // factor of 2, a make_exp of 5 and a bonus of 1.25 make 12.5, which grants 12.
        return (int)(Zzz_game_E_Util.get_color_x(color) * recipe.make_exp * bonus);
    }

    private void GrantExp(int tai, int exp)
    {
        Money_Util.inst.AddExp(exp);
        var label = GetView().Child<Label>($"Label_0{tai + 1}");
        label.Child<TextField>("title").SetVar("exp", exp);
        label.GetTransition("show").Play();
        // Follows AddExp, since the experience may have raised the level that ShowGates holds
        // against each padlock.
        _head.reset_lv();
        ShowGates();
    }

    private void GrantEventDrop(int tier)
    {
        var drop = Task_01_Util.get_act() switch
        {
            WeeklyEvent.Making => Task_01_Util.get_act_1(tier),
            WeeklyEvent.TreasureHunt => Task_01_Util.get_act_4_2(tier),
            _ => null,
        };
        if (drop is null)
            return;

        // The goods are added at once; only their message waits, so that it follows the one for
        // the piece.
        BagGoods_Util.inst.add(drop.item_id, drop.num_1);
        RegFuture(EventToastDelay, () => AnnounceDrop(drop));
    }

    /// <summary>Shows the new piece rising from its bench and flying into the bag.</summary>
    private void PlayOverEffect(int index, string icon, int color)
    {
        var effect = Ui.Create<Component>(CollectEffectUrl);
        // Colours count from 1 and pages from 0.
        effect.SetPage(color - 1);
        effect.Child("icon").Icon = ArtUrl.Of(icon);

        var flight = effect.GetTransition("show_01");
        // Shifts all three starting points alike, by 155 for each bench, so the effect for index 2
        // starts 310 to the right of its laid-out place.
        var toBench = new Vector2(index * BenchPitch, 0);
        flight.SetStart("start_pos_g", effect.Child("comb").Position + toBench);
        flight.SetStart("start_pos_i", effect.Child("icon").Position + toBench);
        flight.SetStart("start_pos_p", effect.Child("pic_01").Position + toBench);
        GetView().Add(effect);
        flight.Play(effect.Dispose);
    }
}
