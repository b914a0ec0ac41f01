/*
 * Corrects picture names in two ways: a table of hand-picked names, and a rule that lets certain
 * animal faces share the whole animal's name. PictureNames.Of drives it in a fixed order. Namesake
 * first turns a face into its animal, Find then looks in the table, and WithoutFace trims a name
 * from the annotations only when Find returned null. Table keys must therefore be names as they
 * stand after aliases and faces are resolved: an entry under "mouse" also serves "mouse-face",
 * while one under "mouse-face" would not be reached from there. The tables are only read after
 * they are built.
 */
using System.Text.RegularExpressions;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>Where the standard name of a picture is not what a player would call the thing.</summary>
internal static partial class NameOverrides
{
    /// <summary>For each picture, locales and their names.</summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        ["alembic"] = "en=Flask, de=Glaskolben, ru=Колба",
        ["alien-monster"] = "de=Weltraummonster",
        ["artist-palette"] = "en=Palette",
        ["baguette-bread"] = "en=Baguette",
        ["bear"] = "ru=Медведь, pl=Niedźwiedź, sv=Björn, da=Bjørn",
        ["billed-cap"] = "en=Cap",
        ["bottle-with-popping-cork"] = "en=Champagne, zh=香槟, zh-Hant=香檳, ko=샴페인, de=Sekt, it=Spumante, es=Champán, nl=Champagne, "
            + "vi=Sâm panh, tr=Şampanya, id=Sampanye, pl=Szampan, ms=Champagne, el=Σαμπάνια, ar=زجاجة, he=שמפניה, da=Champagne, "
            + "no=Champagne, fi=Kuohuviini, is=Kampavín, fil=Champagne",
        ["carp-streamer"] = "de=Karpfenfahne, ar=راية السمكة",
        ["chess-pawn"] = "de=Schachfigur, fr=Pion, it=Pedone",
        ["cricket-game"] = "en=Cricket bat",
        ["firecracker"] = "de=Knaller, ru=Петарда",
        ["flashlight"] = "ar=مصباح يدوي",
        ["fox"] = "ru=Лиса, pl=Lis, sv=Räv, da=Ræv",
        ["frog"] = "ru=Лягушка, pl=Żaba, sv=Groda",
        ["game-die"] = "en=Dice",
        ["gem-stone"] = "en=Gem",
        ["hamster"] = "ru=Хомяк, vi=Chuột hamster, pl=Chomik, ar=هامستر, sv=Hamster, da=Hamster",
        ["headphone"] = "en=Headphones",
        ["hot-beverage"] = "en=Coffee",
        ["hourglass-done"] = "en=Hourglass, ko=모래시계, es=Reloj de arena, vi=Đồng hồ cát, ar=ساعة رملية, sv=Timglas, da=Timeglas, "
            + "no=Timeglass",
        ["koala"] = "ru=Коала",
        ["lady-beetle"] = "en=Ladybird",
        ["lion"] = "fr=Lion, ru=Лев, pl=Lew, sv=Lejon, da=Løve",
        ["magnifying-glass-tilted-left"] = "en=Magnifying glass, zh=放大镜, zh-Hant=放大鏡, ja=虫眼鏡, ko=돋보기, fr=Loupe, de=Lupe, "
            + "ru=Лупа, it=Lente d'ingrandimento, pt=Lupa, es=Lupa, nl=Vergrootglas, vi=Kính lúp, tr=Büyüteç, id=Kaca pembesar, "
            + "pl=Lupa, ms=Kanta pembesar, th=แว่นขยาย, el=Μεγεθυντικός φακός, ar=عدسة مكبرة, he=זכוכית מגדלת, sv=Förstoringsglas, "
            + "da=Forstørrelsesglas, no=Forstørrelsesglass, fi=Suurennuslasi, is=Stækkunargler, fil=Magnifying glass",
        ["mouse"] = "zh-Hant=老鼠, ja=ネズミ, id=Tikus, ms=Tikus, th=หนู, fil=Daga",
        ["old-key"] = "en=Key",
        ["panda"] = "ru=Панда, vi=Gấu trúc, pl=Panda, sv=Panda, da=Panda",
        ["party-popper"] = "ko=파티 폭죽, th=พลุกระดาษ",
        ["performing-arts"] = "en=Masks, zh=面具, zh-Hant=面具, ja=仮面, fr=Masques, nl=Maskers, vi=Mặt nạ, tr=Maskeler, id=Topeng, "
            + "ms=Topeng, el=Μάσκες, ar=أقنعة, he=מסכות, sv=Masker, fi=Naamiot, fil=Maskara",
        ["pick"] = "en=Pickaxe, de=Spitzhacke",
        ["pine-decoration"] = "en=Bamboo decoration, de=Bambusgesteck",
        ["raccoon"] = "ru=Енот, vi=Gấu mèo",
        ["rescue-workers-helmet"] = "en=Helmet, zh=头盔, zh-Hant=頭盔, ja=ヘルメット, ko=헬멧, fr=Casque, de=Helm, ru=Каска, it=Elmetto, "
            + "pt=Capacete, es=Casco, nl=Helm, vi=Mũ bảo hộ, tr=Kask, id=Helm, pl=Kask, ms=Topi keledar, th=หมวกนิรภัย, el=Κράνος, "
            + "ar=خوذة, he=קסדה, sv=Hjälm, da=Hjelm, no=Hjelm, fi=Kypärä, is=Hjálmur, fil=Helmet",
        ["soft-ice-cream"] = "en=Ice cream, ar=آيس كريم",
        ["teddy-bear"] = "ar=دبدوب",
        ["thong-sandal"] = "en=Sandal",
        ["trident-emblem"] = "en=Trident, ar=رمح ثلاثي",
        ["white-flower"] = "ja=はなまる, de=Weiße Blume, fil=Puting bulaklak",
        ["wolf"] = "ru=Волк, pl=Wilk, sv=Varg, da=Ulv",
        ["wrapped-gift"] = "en=Gift",
    };

    /// <summary>The faces that go by the name of the whole animal's picture.</summary>
    private static readonly string[] Faces = ["dragon-face", "monkey-face", "mouse-face", "tiger-face"];

    /// <summary>"Face of", in the languages where the animal's name stands unchanged beside it.</summary>
    [GeneratedRegex("^(rosto de|mukha ng|وجه|פני) |(の顔| 얼굴)$")]
    private static partial Regex FaceOf { get; }

    /// <summary>The picture whose name this one takes: mostly itself.</summary>
    public static string Namesake(string picture) => Faces.Contains(picture) ? picture[..^"-face".Length] : picture;

    /// <summary>
    /// Splits the picture's entry at each comma and space, then at the equals sign, so no name in
    /// the table may contain either separator. The locale must match in full: "zh" does not pick up
    /// "zh-Hant". For "fox" and "pl" this gives "Lis"; for "fox" and "de" it gives null, as it does
    /// for a picture without an entry, and the caller then falls back to the annotations. If a
    /// locale were listed twice, the first would win.
    /// </summary>
    public static string? Find(string picture, string locale) => Names.GetValueOrDefault(picture)?.Split(", ")
        .Select(entry => entry.Split('='))
        .FirstOrDefault(entry => entry[0] == locale)?[1];

    /// <summary>
    /// Cuts the matched words together with the space that parts them from the animal, so "rosto de
    /// gato" becomes "gato"; a name without them comes back unchanged. The match is case-sensitive,
    /// so this has to run before the first letter is capitalised.
    /// </summary>
    public static string WithoutFace(string name) => FaceOf.Replace(name, "");
}
