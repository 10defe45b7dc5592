using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Lidiya Petrovna Kharitonova, bookkeeper of the Dubrava building depot (sand, gravel, cement) on the
// service road at the 31st kilometre of the ring road, sold 162 tonnes of the depot's gravel off the books and kept
// the cash: eighteen lorry loads, on the six Saturday afternoons from 15 May to 19 June 2004, while she minded the
// weighbridge for the clerk. The owner, Vladlen Gusarov, found the hole at his survey on Monday 21 June (the books say
// 1,214 tonnes, the heap holds 1,052; the surveyor swears to five tonnes either way) and rang Petrovka; you come on
// Tuesday 22 June, a hot, dry day with poplar fluff on the wind.
// How a load leaves: a lorry is weighed empty on the bridge, filled from the heap by the loader, weighed full; the
// clerk writes a line in the bridge book and a ticket from a numbered carbon pad (top copy to the driver, carbon stays
// in the pad); the driver pays at the office window and the bookkeeper stamps the ticket. A ticket written wrong is
// crossed through on the carbon, marked SPOILT with initials and left in the pad (pages are never torn out: Gusarov
// counts the pads), and what was written is still legible under the cross.
// The fraud: since the May holidays Katya Shilova, the clerk, has gone to her correspondence institute at two on
// Saturdays, and Lidiya offered to mind the bridge and take the money in the booth (the owner was never told). For the
// loads she sold off the books she slid the carbon aside, wrote the driver's ticket, stamped it, took 9 tonnes' worth
// of cash, wrote no line, and crossed the blank carbon SPOILT, L.Kh., so the numbering ran on unbroken. On Saturday 19
// June the loader filled 23 lorries of gravel (9 before two, 14 after); the book holds 17 (Katya's 9, Lidiya's 8); six
// carbons of the afternoon are spoilt and blank. Over six Saturdays: eighteen blank spoilt carbons in her hand, and
// eighteen loads at nine tonnes (a KamAZ tipper, four buckets) are the 162 tonnes. To have the hole fall on someone
// else, she told Gusarov weeks before the survey that the night guard heard the loader's engine at night.
// Why: her son Lyosha was called up in May and listed for the Caucasus; a man at the enlistment office wanted 2,500
// dollars to have him posted near Moscow. She paid; the cash is gone, and she kept nothing: the proof lies in other
// people's records (the loader's tally on his sun visor, the carbons in Katya's pads, the surveyor's figure).
// What each hides: Katya lies that she weighs every lorry herself, six days, eight till eight (fear of the sack, and
// gratitude to Lidiya); the loader's tally against her book shows six lorries with no line, and Prokhor tells who sat
// in the booth. Prokhor Burlakov, the loader driver, lies that the loader sleeps locked at night: Gusarov's two readings
// of its clock (3,206 hours on 1 April, 3,342 on 21 June) against his day sheets (124 hours) leave 12 hours, and he
// admits three nights of four hours digging foundation pits for the dacha people beyond the back fence, for cash.
// False trails, each closed: the night theft (a loader carries one bucket; the back gate is two metres onto a sand
// lane; the pits are earth; Bastion's night book: the main gate chained from nine to seven, never opened at night since
// April); the bridge weighing light (sealed by the weights inspector in March, true to twenty kilos); the owner's own
// loads (twelve "own use" loads, weighed by Katya and written in both books, so the surveyor's sum counts them);
// Katya (gone at two; the spoilt carbons are initialled L.Kh.; her own single spoilt ticket is legible).
// A driver kept his Saturday ticket: No. 4416, whole and stamped paid at 15:40, whose carbon is one of the six blank
// spoilt ones (Lidiya's "torn top from my bin" fails: it is whole, and nobody stamps a voided ticket).
// Verdict: who (Lidiya: she alone kept the booth on the afternoons the unwritten loads left, by the visor and the book;
// the blank spoilt carbons are hers, L.Kh.; ticket 4416 was paid in her booth on a carbon she voided; their count is
// the hole). How (tickets voided as spoilt and the cash kept: blank
// carbons where a real mistake stays legible; six on Saturday match the visor's six; eighteen match the 162 tonnes; the driver's stamped ticket 4416 on a spoilt carbon).

/// <summary>Case 17 of Moscow, the outskirts: a gravel heap by the ring road is lighter than its books.</summary>
public sealed class OffBalance : Case<OffBalance>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "A gravel heap by the ring road has lost a hundred and sixty-two tonnes. Gravel does not walk; figures do.",
        hints:
        [
            "Three records count the same Saturday lorries: the bridge book, the loader's visor and the ticket pad. Who kept each of them, and which one did nobody think you would read?",
            "Katya was not in the booth on Saturday afternoons. Who was, and where did the money paid in the booth go?",
            "A ticket spoilt by a slip of the pen still shows the slip under the cross. What does a spoilt carbon with nothing on it mean?",
            "Eighteen blank spoilt carbons, all on Saturday afternoons, all with the same initials: eighteen lorries at nine tonnes is the whole hole in the heap.",
        ],
        Question("Who took the money for the missing gravel?",
            "Prokhor Burlakov", "Katya Shilova",
            Right("Lidiya Kharitonova"), "Vladlen Gusarov"),
        Question("How was the missing gravel hidden?",
            "Carried out at night through the back gate", Right("Sold on tickets later voided as spoilt"),
            "Written off as the owner's own free loads", "Weighed light on a bridge that reads short"));

    protected override void Write()
    {
        var katya = Talk("Katya Shilova, the weighbridge clerk");
        katya.Ask("What has gone missing here?", """
            *The Dubrava depot, at the 31st kilometre of the ring road: sand, cement, and a grey heap of gravel as tall as a house. Poplar fluff drifts across the weighbridge.*
            Katya: Gravel. Vladlen Gusarov, the owner, had the surveyor in yesterday. By the books the heap holds 1,214 tonnes; it holds 1,052. A hundred and sixty-two tonnes gone since the April survey, five either way.
            """);
        katya.Ask("How does a load of gravel leave the depot?", """
            Katya: A lorry rolls onto my bridge empty and I weigh it. Prokhor fills it from the heap with the loader, and I weigh it full. I write a line in the bridge book and a ticket from the numbered pad: the top copy to the driver, the carbon stays in the pad.
            Katya: The driver pays at Lidiya Petrovna's window in the office, she stamps his ticket, and off he goes.
            """);
        katya.Ask("Who weighs the lorries?", """
            Katya: I do. Every one, eight till eight, six days a week; nobody else touches the bridge.
            Katya: Saturday was the busiest day of the year, all dacha people: seventeen loads of gravel in my book.
            *She keeps her eyes on the book.*
            """);
        katya.Ask("What happens to a ticket written wrong?", """
            Katya: You cross the carbon through, write SPOILT and your initials, and leave it in the pad. You never tear a page out: Mr Gusarov counts the pads.
            Katya: I spoil one a month, if that, and you can still read my mistake under the cross.
            """);
        katya.Ask("Whom does the owner blame?", """
            Katya: Prokhor, the loader driver. The Bastion man who guards the yard at night hears the loader's engine at one in the morning, and Lidiya Petrovna told Mr Gusarov so weeks ago.
            Katya: Yesterday Mr Gusarov wrote the loader's clock in my book beside the April figure: 3,206 hours on 1 April, 3,342 now.
            """);
        katya.Ask("Does your bridge weigh true?", """
            Katya: The weights inspector sealed it in March: true to twenty kilos in forty tonnes.
            Katya: The only gravel that goes out unpaid is Mr Gusarov's own, for his dacha: twelve loads since April, written "own use".
            """);

        var prokhor = Talk("Prokhor Burlakov, the loader driver", after: katya);
        prokhor.Ask("Where does the loader spend the night?", """
            *A broad man in a sweat-dark vest beside the yellow loader. Pencil marks run in rows across the sun visor of its cab.*
            Prokhor: In its shed, with the doors shut. I go home at eight.
            Prokhor: Every hour I drive it is on my day sheets: a hundred and twenty-four since the April survey. Lidiya Petrovna adds them up herself.
            """);
        prokhor.Deduce(
            blank: "Set against the day sheets, the loader's clock has run _____ hours that nobody wrote down.",
            accepts: Accept.Exactly(12),
            hint: "Katya read you the owner's two readings of the loader's clock. Prokhor told you how many hours his day sheets hold.",
            then: "So who drives your loader after dark?",
            answer: """
                *He looks past you at the back fence and the dacha roofs beyond it.*
                Prokhor: I do. Three nights this month, after eleven, four hours a night: foundation pits for the dacha people over the fence, through the little back gate. Cash in hand. Mr Gusarov would have my head.
                Prokhor: But I dug earth. I carried off no gravel.
                """);
        prokhor.Ask("Could the gravel have gone out over the back fence?", """
            Prokhor: A loader carries one bucket, and only where it drives. A hundred and sixty tonnes wants lorries, and that gate is two metres wide onto a sand lane. Go and look: three pits, the earth heaped beside them, not a stone of ours.
            Sergeant Kuznetsov, back from the lane: Three pits, not a stone of gravel in them. And the guard firm's night book has the main gate chained from nine to seven, unopened at night since April.
            """);
        prokhor.Ask("What are the marks on your visor?", """
            Prokhor: My tally. I'm paid twenty roubles a lorry, by the office's count of tickets, and on a Saturday the office always counts short. So I mark every lorry I fill.
            Prokhor: Saturday the 19th: twenty-three lorries of gravel, nine before two o'clock and fourteen after.
            """);
        prokhor.Deduce(
            blank: "Against the clerk's book for Saturday, the visor shows _____ lorries of gravel that left the yard without a line.",
            accepts: Accept.Exactly(6),
            hint: "Katya told you how many loads of gravel her book holds for Saturday the 19th. Set that against the visor.",
            then: "Who sat in the booth on Saturday afternoon?",
            answer: """
                Prokhor: Not Katya. Since the May holidays she goes to her institute at two on Saturdays: she studies roads by correspondence. Lidiya Petrovna minds the bridge for her and takes the money in the booth.
                Prokhor: Katya begged me to say nothing to Mr Gusarov. He would sack her.
                """);
        prokhor.Ask("How much gravel does one lorry take?", """
            Prokhor: The dacha people send KamAZ tippers: four buckets, nine tonnes near enough, every time.
            Prokhor: When I showed Lidiya Petrovna my visor, she said I cannot count after a drink. I do not drink on a Saturday.
            """);

        var lidiya = Talk("Lidiya Kharitonova, the bookkeeper", after: prokhor);
        lidiya.Ask("You minded the bridge on Saturday afternoons.", """
            *The office: a cash window, a green safe, a fan turning its head from side to side. By her calculator, a photograph of a young man in uniform.*
            Lidiya: To let the girl study; is that a crime? I weighed every lorry that came and wrote every one: eight after two on Saturday. If Prokhor's visor says fourteen, count his bottles. Or the bridge weighs light: it is the girl's machine.
            """);
        lidiya.Ask("Sergeant, what is in Saturday's ticket pad?", """
            Sergeant Kuznetsov: Nine tickets in Katya's hand until two. After two, eight in Lidiya Petrovna's hand, and between them six more carbons crossed through: SPOILT, L.Kh. Under the crosses there is nothing at all.
            Lidiya: The carbon slips and the copy comes out blank, so I void it, tear up the top and write the ticket again. At my age the eyes go.
            """);
        lidiya.Deduce(
            blank: "Counted in lorries as Prokhor fills them, the hole in the heap comes to _____ loads.",
            accepts: Accept.Exactly(18),
            hint: "Katya told you how many tonnes the surveyor found missing. Prokhor told you what one lorry takes.",
            then: "How many carbons have you voided since May?",
            answer: """
                Sergeant Kuznetsov: I went through every pad since the May holidays. Eighteen spoilt carbons, every one on a Saturday afternoon, every one L.Kh., every one blank under the cross. Katya spoilt one, and her slip of the pen is plain under her line.
                *The bookkeeper lays her hand flat on the desk and says nothing.*
                """);
        lidiya.Ask("Could the owner's own loads explain the hole?", """
            Lidiya: Ask Mr Gusarov how many of his dacha loads he remembers to write down.
            Sergeant Kuznetsov: Twelve "own use" loads since April, weighed by Katya and written in the bridge book and in your cash book alike. The surveyor's sum counts every one. They are not the hole.
            """);
        lidiya.Ask("Sergeant, did any Saturday driver keep his ticket?", """
            Sergeant Kuznetsov: A driver who hauls for the dacha builders kept his: No. 4416, nine tonnes of gravel, stamped paid at 15:40 on Saturday. In the pad, 4416 is one of the six blank carbons marked SPOILT.
            Lidiya: Then he picked a torn top out of my bin and smoothed it flat.
            Sergeant Kuznetsov: It is whole, and it is stamped.
            """);
        lidiya.Ask("Who is the soldier in the photograph?", """
            *She looks at it a long while before she speaks.*
            Lidiya: My Lyosha. Called up in May, and his list was for the Caucasus. A man at the enlistment office said two and a half thousand dollars would see him posted near Moscow.
            Lidiya: The drivers paid in the booth, and nobody reads a spoilt carbon. He is outside Naro-Fominsk now, and alive. Write it down.
            """);
    }
}
