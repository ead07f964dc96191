/*
 * Gathers the game's data tables into one object per content source. Constructing it reads and
 * parses every table at once, so a malformed file shows up on first use and not when its own table
 * is needed. Callers go through Of, which builds the set on the first request for a content object
 * and returns the stored one afterwards; Current does the same for the running platform's content.
 */
using System.Runtime.CompilerServices;

namespace Rukomo.Game;

/// <summary>All the data tables, read once for a set of content and never changed.</summary>
public sealed class Tables(IContent content)
{
    /// <summary>
    /// Keys are compared by reference and held weakly, so an entry can go once its content is
    /// collected. If construction throws, nothing is stored and the next call reads the files
    /// again.
    /// </summary>
    static readonly ConditionalWeakTable<IContent, Tables> Loaded = [];

    public static Tables Current => Of(App.Platform.Content);

    public Entity_LocalizeTop localizeText { get; } = new(content);
    public Entity_customer customer { get; } = new(content);
    public Entity_foodParam foodParam { get; } = new(content);
    public Entity_foodLevel foodLevel { get; } = new(content);
    public Entity_facility facility { get; } = new(content);
    public Entity_ShopLevelParam shopLevelParam { get; } = new(content);
    public Entity_missionParam missionParam { get; } = new(content);
    public Entity_missionLvParam missionLvParam { get; } = new(content);
    public Entity_room room { get; } = new(content);
    public Entity_route route { get; } = new(content);
    public Entity_talkData talkData { get; } = new(content);
    public Entity_eventParam3 eventParam3 { get; } = new(content);
    public Entity_talkInfo3 talkInfo3 { get; } = new(content);
    public Entity_demaeParam demaeParam { get; } = new(content);
    public Entity_demaeAnswerParam demaeAnswerParam { get; } = new(content);
    public Entity_episodeParam episodeParam { get; } = new(content);
    public Entity_episodeCustomer episodeCustomer { get; } = new(content);
    public Entity_talkListParam talkListParam { get; } = new(content);
    public Entity_eventTitle eventTitle { get; } = new(content);
    public Entity_eventData1 eventData { get; } = new(content);

    /// <exception cref="ContentException">A table is missing or malformed.</exception>
    public static Tables Of(IContent content) => Loaded.GetValue(content, static source => new Tables(source));
}
