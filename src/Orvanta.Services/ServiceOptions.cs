/*
 * Declares the options for the game server, the time service, the publisher, the ads and the
 * players' group. Each field is a typed option made from a name and an explanation. All gathers
 * them under their common type, so that code can go through them without knowing what each holds;
 * a new option needs both a field and an entry there.
 */
namespace Orvanta.Services;

/// <summary>The settings of the outside services.</summary>
public static class ServiceOptions
{
    public static readonly Option<Uri?> Server = Option.Address(
        "server",
        "the game server's base address; with none, the game plays offline"
    );
    public static readonly Option<Uri?> TimeService = Option.Address("time-service", "the fall-back time service");
    /// <summary>
    /// Takes a code from Verdict: 500 by default, while 1030 or 1095 plays out the answers for
    /// minors.
    /// </summary>
    public static readonly Option<int> PublisherVerdict = Option.Number(
        "publisher-verdict",
        "what the publisher's stand-in answers (500 lets the player in)",
        Verdict.MayPlay
    );
    public static readonly Option<string> PublisherClientId = Option.Text(
        "publisher-client-id",
        "the publisher's client id"
    );
    public static readonly Option<string> PublisherToken = Option.Text(
        "publisher-token",
        "the publisher's client token"
    );
    public static readonly Option<string> PublisherServer = Option.Text(
        "publisher-server",
        "the publisher's server address"
    );
    public static readonly Option<string> AdAppId = Option.Text("ad-app-id", "the ads' application id");
    public static readonly Option<string> AdAppName = Option.Text("ad-app-name", "the ads' application name");
    public static readonly Option<string> AdPlacementId = Option.Text(
        "ad-placement-id",
        "the rewarded video's placement id"
    );
    public static readonly Option<string> GroupKey = Option.Text(
        "group-key",
        "the key of the players' messenger group"
    );

    /// <summary>
    /// Must stay below the fields: static initialisers run from top to bottom, so an option
    /// declared after it would be null here.
    /// </summary>
    public static readonly Option[] All =
    [
        Server,
        TimeService,
        PublisherVerdict,
        PublisherClientId,
        PublisherToken,
        PublisherServer,
        AdAppId,
        AdAppName,
        AdPlacementId,
        GroupKey,
    ];
}
