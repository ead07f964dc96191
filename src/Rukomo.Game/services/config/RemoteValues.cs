/*
 * Keeps two tables, the registered defaults and the last good answer, and looks in the answer
 * first. Fetch allows one request at a time and posts the reply to the world it started in, where
 * Take sorts it into an outcome for the caller.
 */
using System.Text.Json;

namespace Rukomo.Game;

/// <summary>Whole numbers by name: the server's where it has sent one, else the registered default, else 0.</summary>
public sealed class RemoteValues
{
    const int MostBytes = 64 * 1024;
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    readonly Dictionary<string, long> defaults = [];
    Dictionary<string, long> active = [];
    bool isFetching;

    public static RemoteValues Current => PerRun<RemoteValues>.Value;

    /// <summary>
    /// A fetched 0 counts as a value: with a default of 15 it still gives 0.
    /// </summary>
    public long this[string key] => active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key);

    public void SetDefaults(params (string Key, long Value)[] entries)
    {
        foreach (var (key, value) in entries)
            defaults[key] = value;
    }

    /// <summary>Asks the server and puts a good answer in force, even if whoever asked has gone by then.</summary>
    public void Fetch(Action<FetchOutcome> done)
    {
        var address = App.Platform.Settings[SettingNames.RemoteConfigUrl];
        if (address is null || isFetching)
        {
            // Here the caller hears the outcome before Fetch returns, not in a later post.
            done(isFetching ? FetchOutcome.Pending : FetchOutcome.NoServer);
            return;
        }
        isFetching = true;
        var world = World.Current;
        App.Platform.Web.Get(address, Timeout, MostBytes, answer => world.Post(() => done(Take(answer))));
    }

    static Dictionary<string, long>? Parse(byte[] json)
    {
        try
        {
            // One text or fractional value throws and so rejects the whole answer; a bare JSON
            // null gives null, which Take also reports as an error.
            return JsonSerializer.Deserialize<Dictionary<string, long>>(new MemoryStream(json));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    FetchOutcome Take(WebAnswer answer)
    {
        // Cleared on every outcome and before the caller is told, so its callback may fetch again.
        isFetching = false;
        if (answer.ThrottledFor is { } wait)
        {
            Log.Info($"リモート設定の取得は {App.Now + wait:s} まで制限されています。");
            return FetchOutcome.Throttled;
        }
        if (answer.Error is not null || Parse(answer.Body) is not { } fetched)
        {
            Log.Info("リモート設定を取得できませんでした : " + (answer.Error ?? "整数だけの JSON オブジェクトではありません。"));
            return FetchOutcome.Error;
        }
        // The table is replaced, not merged, so a key missing from the new answer falls back to
        // its default.
        active = fetched;
        Log.Info($"{App.Now:s} に取得したリモート設定を反映しました。");
        return FetchOutcome.Success;
    }
}
