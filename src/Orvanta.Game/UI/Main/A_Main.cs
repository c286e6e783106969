namespace Orvanta.Game;

/// <summary>The main screen: the forge.</summary>
public sealed partial class A_Main : BaseScene
{
    public override string GetPath() => "ui://A_main/0_main";

    public override void Start() => SoundUtil.PlayBgm();
}
