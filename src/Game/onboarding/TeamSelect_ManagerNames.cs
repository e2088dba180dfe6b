/*
 * Builds tables of invented full names by pairing short lists of first names and surnames, with no
 * chance involved, so a table comes out the same on every run. The constructor does the work: it
 * passes a static pool and a wanted size to Names for this game's tables, or to SiblingNames for
 * the TRN ones, and keeps the results in public fields. countries and countriesTRN hold the codes
 * of those fields, and TeamSelect_ManagerNamesTemplate turns a code back into a field by
 * reflection, so codes and field names have to agree.
 */
using Engine.Scene;

/// <summary>
/// Made-up manager names by country, for this game and for its sibling, each table filled whole when the
/// component is made. A new manager is offered his name by the server, so no screen reads these; they show in
/// their scene only.
/// </summary>
public sealed class TeamSelect_ManagerNames : Component
{
    /// <summary>
    /// The template finds a table with GetField, which sees public fields only. Renaming a table or
    /// turning it into a property still compiles, but the lookup then yields null and building the
    /// scene throws.
    /// </summary>
    public readonly string[] dk, en, ct, es, tr, se, pt, no, it, gr, de, fr, nl, be, countries;
    /// <summary>
    /// A table's name here is its code in countriesTRN with TRN appended, so "us" leads to usTRN.
    /// The two sets differ: us and br exist only here, ct, pt, gr and be only above.
    /// </summary>
    public readonly string[] countriesTRN, dkTRN, enTRN, brTRN, esTRN, trTRN, seTRN, noTRN, itTRN, usTRN, deTRN, frTRN, nlTRN;

    /// <summary>The sibling's Norwegian table repeats three of its names, as it always has.</summary>
    public const int RepeatedNorwegianNames = 3;

    public TeamSelect_ManagerNames()
    {
        // Names uses up the first names before it takes the next surname: entry 0 is Anders
        // Andersen, entry 9 Rasmus Andersen, entry 10 Anders Berg. A size above first names times
        // surnames would run past the surname array and throw. Here 98 of 100 pairs are taken,
        // which leaves out Niels and Rasmus Vestergaard.
        dk = Names(Danish, 98);
        en = Names(English, 245);
        ct = Names(Catalan, 112);
        // Thirteen first names and twelve surnames give 156 pairs, so only Adrian Ruiz is left
        // out; with one name fewer in either list, 155 could not be reached and this would throw.
        es = Names(Spanish, 155);
        tr = Names(Turkish, 79);
        se = Names(Swedish, 66);
        pt = Names(Portuguese, 69);
        no = Names(Norwegian, 70);
        it = Names(Italian, 130);
        gr = Names(Greek, 90);
        de = Names(German, 98);
        fr = Names(French, 118);
        nl = Names(Dutch, 88);
        be = Names(Belgian, 107);
        countries = ["dk", "en", "ct", "es", "tr", "se", "pt", "no", "it", "gr", "de", "fr", "nl", "be"];
        countriesTRN = ["dk", "en", "us", "es", "tr", "se", "no", "it", "de", "fr", "nl", "br"];
        // SiblingNames keeps the first name and runs through the surnames backwards: Anders
        // Vestergaard, Anders Nygaard, and at entry 10 Bo Vestergaard. One hundred is all the ten
        // by ten pool can give.
        dkTRN = SiblingNames(Danish, 100);
        enTRN = SiblingNames(English, 100);
        brTRN = SiblingNames(Brazilian, 100);
        esTRN = SiblingNames(Spanish, 100);
        trTRN = SiblingNames(Turkish, 100);
        seTRN = SiblingNames(Swedish, 100);
        itTRN = SiblingNames(Italian, 100);
        usTRN = SiblingNames(American, 104);
        deTRN = SiblingNames(German, 100);
        frTRN = SiblingNames(French, 100);
        nlTRN = SiblingNames(Dutch, 100);
        // Twelve first names and eleven surnames make 132 different pairs, of which 129 are taken.
        // Anders Strand, Anders Solberg and Anders Olsen then follow a second time, for 132
        // entries. The constant and the three elements listed below must change together to keep
        // that size.
        var norwegian = SiblingNames(Norwegian, 132 - RepeatedNorwegianNames);
        noTRN = [.. norwegian, norwegian[0], norwegian[1], norwegian[2]];
    }

    /// <summary>The first <paramref name="count"/> pairs of a first name and a surname, first names turning fastest.</summary>
    private static string[] Names((string[] First, string[] Last) pool, int count) =>
        [.. Enumerable.Range(0, count).Select(i => pool.First[i % pool.First.Length] + " " + pool.Last[i / pool.First.Length])];

    /// <summary>The sibling's pairs: surnames from the end of the list turning fastest, so its tables differ from this game's.</summary>
    private static string[] SiblingNames((string[] First, string[] Last) pool, int count) =>
        [.. Enumerable.Range(0, count).Select(i => pool.First[i / pool.Last.Length] + " " + pool.Last[pool.Last.Length - 1 - i % pool.Last.Length])];

    /// <summary>
    /// Order counts in the pools: a name's place decides which pairs a table holds and where, so
    /// sorting a list or inserting a name moves other entries.
    /// </summary>
    private static readonly (string[] First, string[] Last) Danish = (
        ["Anders", "Bo", "Christian", "Frederik", "Jens", "Kasper", "Lars", "Mads", "Niels", "Rasmus"],
        ["Andersen", "Berg", "Dahl", "Holm", "Jensen", "Kjaer", "Lund", "Madsen", "Nygaard", "Vestergaard"]);

    private static readonly (string[] First, string[] Last) English = (
        ["Adam", "Ben", "Charlie", "Daniel", "Edward", "Frank", "George", "Harry", "Jack", "James", "Leo", "Oliver", "Sam", "Thomas", "William", "Henry"],
        ["Baker", "Clarke", "Cooper", "Davies", "Evans", "Green", "Hall", "Hughes", "Jones", "King", "Lewis", "Moore", "Smith", "Taylor", "Walker", "Wright"]);

    private static readonly (string[] First, string[] Last) Catalan = (
        ["Arnau", "Biel", "Carles", "Jordi", "Marc", "Oriol", "Pau", "Pere", "Quim", "Roger", "Xavi"],
        ["Bosch", "Casals", "Costa", "Ferrer", "Font", "Grau", "Mas", "Puig", "Riera", "Serra", "Vila"]);

    private static readonly (string[] First, string[] Last) Spanish = (
        ["Alejandro", "Carlos", "Diego", "Fernando", "Javier", "Jorge", "Luis", "Manuel", "Miguel", "Pablo", "Rafael", "Sergio", "Adrian"],
        ["Alonso", "Diaz", "Fernandez", "Garcia", "Gomez", "Lopez", "Martin", "Moreno", "Navarro", "Perez", "Romero", "Ruiz"]);

    private static readonly (string[] First, string[] Last) Turkish = (
        ["Ahmet", "Burak", "Can", "Emre", "Hakan", "Kemal", "Mehmet", "Murat", "Okan", "Serkan"],
        ["Aksoy", "Arslan", "Celik", "Demir", "Kaya", "Kilic", "Ozturk", "Sahin", "Yildiz", "Yilmaz"]);

    private static readonly (string[] First, string[] Last) Swedish = (
        ["Anders", "Erik", "Gustav", "Johan", "Karl", "Lars", "Magnus", "Nils", "Olof", "Sven"],
        ["Andersson", "Berg", "Eriksson", "Johansson", "Karlsson", "Larsson", "Lindqvist", "Nilsson", "Persson", "Svensson"]);

    private static readonly (string[] First, string[] Last) Portuguese = (
        ["Andre", "Bruno", "Diogo", "Goncalo", "Joao", "Miguel", "Nuno", "Pedro", "Rui", "Tiago"],
        ["Almeida", "Carvalho", "Costa", "Ferreira", "Gomes", "Lopes", "Martins", "Oliveira", "Santos", "Silva"]);

    private static readonly (string[] First, string[] Last) Norwegian = (
        ["Anders", "Bjorn", "Eirik", "Gunnar", "Hakon", "Jonas", "Kristian", "Lars", "Magnus", "Ole", "Sindre", "Trond"],
        ["Bakken", "Berg", "Dahl", "Haugen", "Hansen", "Johansen", "Larsen", "Moen", "Olsen", "Solberg", "Strand"]);

    private static readonly (string[] First, string[] Last) Italian = (
        ["Alessandro", "Andrea", "Davide", "Francesco", "Giovanni", "Lorenzo", "Luca", "Marco", "Matteo", "Paolo", "Roberto", "Stefano"],
        ["Bianchi", "Bruno", "Colombo", "Conti", "Esposito", "Ferrari", "Greco", "Marino", "Ricci", "Romano", "Russo"]);

    private static readonly (string[] First, string[] Last) Greek = (
        ["Alexandros", "Dimitris", "Georgios", "Ioannis", "Konstantinos", "Nikos", "Panagiotis", "Stavros", "Vasilis", "Yannis"],
        ["Georgiou", "Karagiannis", "Konstantinou", "Makris", "Nikolaidis", "Oikonomou", "Papadopoulos", "Pappas", "Vlachos", "Ioannou"]);

    private static readonly (string[] First, string[] Last) German = (
        ["Felix", "Jonas", "Klaus", "Lukas", "Markus", "Maximilian", "Michael", "Paul", "Stefan", "Tobias"],
        ["Becker", "Fischer", "Hoffmann", "Koch", "Meyer", "Muller", "Richter", "Schmidt", "Schneider", "Wagner"]);

    private static readonly (string[] First, string[] Last) French = (
        ["Antoine", "Baptiste", "Hugo", "Julien", "Louis", "Lucas", "Mathieu", "Nicolas", "Pierre", "Theo", "Thomas"],
        ["Bernard", "Dubois", "Durand", "Lambert", "Laurent", "Leroy", "Martin", "Moreau", "Petit", "Richard", "Simon"]);

    /// <summary>
    /// Some surnames contain a space, so a finished name such as Bram de Boer cannot be split back
    /// at its last space.
    /// </summary>
    private static readonly (string[] First, string[] Last) Dutch = (
        ["Bram", "Daan", "Jan", "Jesse", "Lars", "Milan", "Niels", "Pieter", "Ruben", "Sem"],
        ["Bakker", "Bos", "de Boer", "de Jong", "de Vries", "Janssen", "Meijer", "Mulder", "Smit", "Visser"]);

    private static readonly (string[] First, string[] Last) Belgian = (
        ["Arne", "Bram", "Dries", "Jonas", "Kobe", "Lucas", "Maxime", "Milan", "Niels", "Thibaut", "Wout"],
        ["Claes", "Goossens", "Jacobs", "Maes", "Mertens", "Peeters", "Wouters", "Willems", "Dupont", "Lambert"]);

    private static readonly (string[] First, string[] Last) American = (
        ["Austin", "Brandon", "Cody", "Dylan", "Ethan", "Jacob", "Justin", "Kyle", "Mason", "Ryan", "Tyler"],
        ["Anderson", "Brown", "Davis", "Johnson", "Miller", "Moore", "Taylor", "Thomas", "Williams", "Wilson"]);

    /// <summary>
    /// Exactly 100 pairs for the 100 entries of brTRN, so removing a single name here makes the
    /// constructor throw.
    /// </summary>
    private static readonly (string[] First, string[] Last) Brazilian = (
        ["Bruno", "Caio", "Diego", "Felipe", "Gabriel", "Lucas", "Mateus", "Rafael", "Thiago", "Vinicius"],
        ["Alves", "Barbosa", "Costa", "Ferreira", "Lima", "Oliveira", "Pereira", "Ribeiro", "Santos", "Souza"]);
}
