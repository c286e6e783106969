/*
 * Serves rewarded videos without a network: starting and loading call back before they return, and
 * each load makes a new card that puts a layout on the stage root when shown.
 */
using Orvanta.Widgets;

namespace Orvanta.Services;

/// <summary>The ads' stand-in: every video is a full-screen card, whose layout offers the way out after a few seconds.</summary>
public sealed class CardAdNetwork : IAdNetwork
{
    public const string LayoutUrl = "ui://Common_node/Card_ad";

    public void Start(AdConfig config, Action<bool, string> started) => started(true, "stand-in");

    public void LoadRewarded(AdSlot slot, Action<IRewardedVideo> loaded, Action<string> failed) => loaded(new Card());

    private sealed class Card : IRewardedVideo
    {
        private Component? view;

        public void Show(IRewardedVideoListener listener)
        {
            // While the card is on stage, a second call returns here, and its listener is never
            // attached.
            if (view is { IsOnStage: true })
                return;
            view = Ui.Root.Add(Ui.Create<Component>(LayoutUrl));
            view.Child("Button_close")
                .Click.Set(() =>
                {
                    // The view is already disposed when the listener hears of the close.
                    Dispose();
                    listener.OnClose();
                });
            listener.OnEvent("shown");
        }

        public void Dispose() => view?.Dispose();
    }
}
