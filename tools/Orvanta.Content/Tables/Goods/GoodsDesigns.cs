/*
 * Defines the goods rows that the rest of the build refers to by id. AddTo lists them through
 * small factories: Currency stands alone, while Box and MapPiece build on Kept, and Crate on Box.
 * The rows must exist before DropBook is constructed, since it reads names and item types from
 * them. A new box needs an entry here and a matching Fill in Boxes.
 */
namespace Orvanta.Content;

/// <summary>Every kind of goods: the wallet's currencies, the things kept in the bag, and the lands' materials.</summary>
public static class GoodsDesigns
{
    private const int StackLimit = 999_999;

    public static void AddTo(TableSet tables)
    {
        tables.Add([
            Currency(
                GoodsId.Diamond,
                "钻石",
                4,
                "icons_diamond",
                "边境上人人都认的硬通货，能加速制作、刷新商店、扩建工坊。"
            ),
            Currency(GoodsId.Gold, "金币", 2, "icons_gold", "制作、强化、雇人，样样都少不了它。"),
            Currency(GoodsId.Stamina, "体力", 2, "icons_power", "出战要消耗体力，每5分钟恢复1点。"),
            Currency(GoodsId.PlayerExp, "经验", 3, "icons_exp", "一锤一锤攒下的手艺，用来提升玩家等级。"),
            Currency(GoodsId.Prestige, "声望", 5, "icons_prestige", "铁匠铺的名气。声望等级越高，特权越多。"),
            Kept(GoodsId.IronKey, "铁钥匙", 2, "沉甸甸的旧钥匙，可以在祭坛打开铁宝箱。"),
            Kept(GoodsId.BronzeKey, "铜钥匙", 3, "可以在祭坛打开铜宝箱，开孔和交换套装也要用到它。"),
            Kept(GoodsId.SilverKey, "银钥匙", 4, "可以在祭坛打开银宝箱，给装备开孔也要用到它。"),
            Kept(GoodsId.GoldKey, "金钥匙", 5, "可以在祭坛打开金宝箱，里面没有一件凡品。"),
            Kept(GoodsId.RefinedIron, "精铁", 3, "千锤百炼的好铁，合成台的每道工序都要消耗。"),
            Kept(
                GoodsId.HeroLevelItem,
                "顿悟灵药",
                6,
                "让一名英雄立即升到当前品质的等级上限。留给品质高的英雄更划算。"
            ),
            Kept(GoodsId.StaminaItem, "炉边炖肉", 3, "在炉火边煨了一整夜。使用后恢复50点体力，体力已满时吃不下。"),
            Kept(GoodsId.ResearchExp, "研究手札", 4, "上门挑战者留下的心得，用来提升研究等级。"),
            MapPiece(GoodsId.MapPiece1, "东", "挂机时"),
            MapPiece(GoodsId.MapPiece2, "南", "收取装备时"),
            MapPiece(GoodsId.MapPiece3, "西", "副本中"),
            MapPiece(GoodsId.MapPiece4, "北", "战胜挑战者时"),
            Box(GoodsId.TreasureMap, "藏宝图", 5, "红叉画得歪歪扭扭。使用后挖出钻石、钥匙或代金卷，偶尔还有顿悟灵药。"),
            Kept(GoodsId.CrystalOre, "晶矿石", 3, "晶矿丰收周里挂机所得，可以在每周活动中兑换奖励。"),
            Kept(
                GoodsId.Voucher,
                "代金卷",
                5,
                "公会发行的票券，在主界面的【充值】里花：6张就能买一份每日礼包，攒多了可换英雄契约、工匠聘书、终身卡和成长基金。每花一张，声望加一。"
            ),
            Box(
                BoxId.EmberBadge,
                "炉火徽记",
                3,
                "炉火节的纪念章。每10枚可换一份节日礼物：精铁、钥匙或钻石。",
                perOpening: 10
            ),
            Box(BoxId.BountyPurse, "悬赏钱袋", 4, "公会发的赏金。使用后获得钻石、研究手札或代金卷。"),
            Box(BoxId.RunePouch, "符文布袋", 2, "摸起来硌手。使用后获得一枚2级或3级符文。"),
            Box(BoxId.RuneCasket, "符文木匣", 4, "匣缝里透着微光。使用后获得一枚3级或4级符文。"),
            Box(BoxId.RuneCoffer, "符文宝盒", 5, "捧在手里嗡嗡作响。使用后获得一枚5级或6级符文。"),
            Box(BoxId.RecruitNotice, "招募告示", 3, "贴出去就有人上门。使用后获得一名绿色或蓝色英雄。"),
            Box(BoxId.HeroLetter, "英雄荐书", 5, "盖着公会的火漆。使用后获得一名紫色或橙色英雄。"),
            Crate(1, "乡野货箱"),
            Crate(2, "驼队货箱"),
            Crate(3, "海船货箱"),
            Crate(4, "飞艇货箱"),
            Crate(5, "秘境货箱"),
        ]);
        // One material per land, coloured by the land's tier. The lore is joined straight to the
        // sentence after it, so it has to bring its own closing punctuation.
        tables.Add(
            Lands.All.Select(land =>
                Kept(land.MaterialId, land.Material, land.Tier, $"{land.MaterialLore}制作材料，盛产于{land.Name}。")
            )
        );
    }

    /// <summary>
    /// Sets neither is_bag nor num_limit, which is what parts a currency from goods made by Kept.
    /// The icon is named by hand here instead of being derived from the id.
    /// </summary>
    private static Goods_E Currency(int id, string name, int colour, string icon, string text) =>
        new()
        {
            key = id,
            name = name,
            des = text,
            colour = colour,
            icon = icon,
        };

    private static Goods_E Kept(int id, string name, int colour, string text) =>
        new()
        {
            key = id,
            name = name,
            des = text,
            colour = colour,
            icon = $"goods_{id}",
            is_bag = 1,
            num_limit = StackLimit,
        };

    /// <summary>
    /// Adds to a kept item the drop that it opens into and how many pieces one opening takes: the
    /// ember badge gets value 20001030 and value_01 10. The description states that number
    /// separately, so change both together.
    /// </summary>
    private static Goods_E Box(int id, string name, int colour, string text, int perOpening = 1)
    {
        var goods = Kept(id, name, colour, text);
        goods.value = DropIds.Box(id);
        goods.value_01 = perOpening;
        return goods;
    }

    private static Goods_E MapPiece(int id, string side, string found) =>
        Kept(id, $"残图·{side}", 4, $"寻宝周里在{found}得到的一角地图。集齐东、南、西、北四张，可以拼成藏宝图。");

    /// <summary>
    /// The text takes its materials from Lands and its count from Boxes.CrateSize, the sources that
    /// Boxes fills the drop from, so the two agree. The tier serves as the colour too. Boxes asks
    /// for the name of a crate for every tier up to Lands.Tiers, and a tier without one here would
    /// throw.
    /// </summary>
    private static Goods_E Crate(int tier, string name)
    {
        var materials = string.Join('、', Lands.OfTier(tier).Select(land => land.Material));
        return Box(BoxId.Crate(tier), name, tier, $"使用后获得{materials}中的一种，共{Boxes.CrateSize}个。");
    }
}
