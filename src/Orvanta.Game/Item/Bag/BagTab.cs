namespace Orvanta.Game;

/// <summary>The pages of the controller "type_control", in the bag and in the picker.</summary>
internal enum BagTab
{
    Equipment,
    Runes,
    Goods,
}
