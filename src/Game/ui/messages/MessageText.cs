using System.Globalization;
using SixteenPowers.News;

namespace SixteenPowers.Ui;

/// <summary>The two lines of a message row: who acted and where, and what happened, in Turkish when the language is "tr".</summary>
public static class MessageText
{
    public static string Who(Model.Haber haber) =>
        haber.Nereye is { } place ? haber.Kim.oyuncuName + " -> " + place.Name : haber.Kim.oyuncuName;

    public static string What(Model.Haber haber, string tLan)
    {
        bool tr = tLan == "tr";
        string n = haber.Puan.ToString(CultureInfo.InvariantCulture);
        if (haber.Puan != 0)
        {
            if (!tr) return haber.Islem + " " + n;
            return haber.Islem == Haberler.UpPrestige ? "Prestij Puanını Yükseltti " + n : "Ülkelerin Prestijini Düşürdü " + n;
        }
        if (!tr) return haber.Islem;
        return haber.Islem == Haberler.BaseEstablished ? "Askeri Üs Kuruldu" : "Yeni İhtiyaçlar Eklendi";
    }
}
