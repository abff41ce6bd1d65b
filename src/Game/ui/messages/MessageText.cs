using System.Globalization;
using SixteenPowers.News;
using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>The two lines of a message row: who acted and where, and what happened, in the language of the texts given.</summary>
public static class MessageText
{
    public static string Who(Model.Haber haber, Texts texts) =>
        haber.Nereye is { } place
            ? texts.ShownName(haber.Kim.oyuncuName) + " -> " + texts.ShownName(place.Name)
            : texts.ShownName(haber.Kim.oyuncuName);

    public static string What(Model.Haber haber, Texts texts)
    {
        // The log stores the rules' English words; one this game does not know is shown as stored.
        string? key = haber.Islem switch
        {
            Haberler.UpPrestige => "news.upPrestige",
            Haberler.DownPrestige => "news.downPrestige",
            Haberler.BaseEstablished => "news.baseEstablished",
            Haberler.NewNeeds => "news.newNeeds",
            _ => null,
        };
        string what = key is null ? haber.Islem : texts[key];
        return haber.Puan != 0 ? what + " " + haber.Puan.ToString(CultureInfo.InvariantCulture) : what;
    }
}
