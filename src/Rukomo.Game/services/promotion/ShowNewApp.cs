using System.Text;

namespace Rukomo.Game;

/// <summary>Announces the maker's newest game on the title, once, with a picture from the maker's web host.</summary>
public sealed class ShowNewApp : Component
{
    /// <summary>The server chooses the name, so it is saved under a prefix that none of the game's own keys has.</summary>
    const string AnnouncedPrefix = "newApp:";
    const int MostTextBytes = 4 * 1024;
    const int MostPictureBytes = 4 * 1024 * 1024;
    static readonly TimeSpan TextTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(30);

    AppInfo? appInfo;

    public required Image refRawNewAppImage { get; init; }
    public required SceneObject viewObj { get; init; }
    public bool hasNewApp { get; private set; }

    static string? Host => App.Platform.Settings[SettingNames.NewAppUrl]?.TrimEnd('/');

    public void OnClick()
    {
        if (WebAddress.Parse(appInfo?.GooglePlay) is { } address)
            Pages.Open(address.AbsoluteUri);
    }

    public void OnClose() => Object.Destroy();

    protected override void OnCreated()
    {
        if (Host is not null)
            App.Platform.Web.Get(Host + "/newapp.txt", TextTimeout, MostTextBytes, this.NextFrame<WebAnswer>(ReadInfo));
    }

    void ReadInfo(WebAnswer answer)
    {
        var text = Encoding.UTF8.GetString(answer.Body);
        Log.Info(answer.Error ?? text);
        if (text.Split(',') is not [var name, var iOS, var googlePlay, ..] || PlayerPrefs.HasKey(AnnouncedPrefix + name))
            return;
        appInfo = new AppInfo(name, iOS, googlePlay);
        var announce = this.NextFrame<(Sprite? Picture, string? Error)>(result => Announce(name, result.Picture, result.Error));
        // Decoded where the answer arrives, so that a large picture costs no frame.
        App.Platform.Web.Get(Host + "/newapp.jpg", PictureTimeout, MostPictureBytes, download =>
            announce((download.Error is null ? Sprite.Decode("newapp", download.Body) : null, download.Error)));
    }

    void Announce(string name, Sprite? picture, string? error)
    {
        if (picture is null)
        {
            Log.Info(error ?? "newapp.jpgは画像ではありません。");
            return;
        }
        var frame = refRawNewAppImage.Object;
        frame.Size = picture.Size * MathF.Min(frame.Width / picture.Size.X, frame.Height / picture.Size.Y);
        refRawNewAppImage.Sprite = picture;
        hasNewApp = true;
        viewObj.Show();
        PlayerPrefs.SetString(AnnouncedPrefix + name, name);
        PlayerPrefs.Flush();
    }

    /// <summary>The three fields of the announcement: the game's name and its addresses in two stores.</summary>
    sealed record AppInfo(string name, string iOS, string GooglePlay);
}
