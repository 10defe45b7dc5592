using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.StPetersburg;

// Solution: Emil Skvortsov, 44, night yard planner of the container terminal on Kanonersky Island, shut the tally clerk
// Venedikt Lopukhin, 37, in the empty reefer box R-7 at 23:46 on Friday 6 August 2004, barred its doors, turned its
// set point from +5 to -25 at 23:48, and let the cold kill him (the surgeon: between 01:00 and 03:30). At 04:35 he
// set it back to +5, at 04:41 lifted the bars, poured vodka over the body and left the doors pulled to, so that it would
// read as a drunk who had crawled in to sleep. His car went out of the gate at 04:55.
// Why: since Kharlamov's arrest (28 July) every Baltic Line box is weighed honestly and opened at the customs post, so
// Baltic Line (through Skvortsov, who takes its money) switched boxes inside the terminal. The honest box BLFU 204532,
// 42 bundles of plywood, came in on Friday at 09:40, weighed 13,620 kg gross at 09:50, was opened by the customs
// inspector Bogdan Ilyukhin and sealed with yellow seal 0417733 at 11:30, and stood in slot C-12 from 12:05. The heavy
// twin came in on Thursday 5 August at 17:15 as "BLFU 204588, empty return" (empties are neither weighed nor opened)
// and stood in the empties row, slot F-3. At 22:16 to 22:36 the carrier driver Akim Molchanov, paid 200 dollars and
// given no card, swapped them (crane 2 stood waiting from 22:14 to 22:38; the crane driver saw carrier No. 6 in row F).
// At 22:40 Skvortsov stencilled the numbers in yellow (204532 on the heavy box, 204588 on the plywood) and put a copied
// seal 0417733 on the heavy box. At 23:10 crane 2 lifted "204532" into the Koralle's bay 14: its tape read 27.4 t. The
// crane driver Zlata Tverdokhlebova radioed Lopukhin; he wrote "27.4 t!? List 13.62. See planner." in the tally book, at
// 23:20 rang his mother ("a box weighs twice its paper; I am taking it to the planner"), and at 23:25 walked the stack
// to the planner's cabin by the empties and reefer rows; his torch went out there at 23:32. He took his case to the man
// who had made it. Skvortsov burnt his radio No. 11 in the cabin stove, tore the white top copy of the tally page out of
// the book (the yellow carbon kept the remark), told the foreman at 23:55 that Lopukhin had gone home sick for the bus
// at 23:30 (the last bus goes at 23:20; the gate book never shows Lopukhin out), and at 00:20 asked the crane driver for
// her tape (she gave him a blank roll and kept it). The Koralle sailed at 05:50 for Hamburg.
// What each hides: Skvortsov lies about the visit, the bus, his hour of leaving and the paint, and never confesses.
// Molchanov hides the swap and the 200 dollars until shown the crane's wait and the carrier number. Zlata hides the
// tape (she told the district it jammed) because the planner asked for it. Ilyukhin hides that Skvortsov offered him
// 500 dollars a box on Monday 2 August. Porfiry Dyatlov, the foreman, hides that he did not go looking for his clerk.
// False trails: a drunk's accident (no alcohol in the blood, the torn nails, the bars, the set point changed at the
// outside panel); Dyatlov (Tuesday's quarrel over the tally bonus), under the crane in Zlata's sight all night;
// Molchanov (he moved the boxes), carrying ship's boxes to crane 2 from 22:38 to 05:30 (the tape's lifts every three
// minutes); Ilyukhin (his seal went aboard), off duty at 18:00, and his genuine seal is still on the plywood in F-3.
// Verdict: who (the lie about the bus and the gate book; the car out at 04:55, fourteen minutes after the doors opened;
// the yellow paint on R-7's button and on his thumb; the radio in his stove; Molchanov saw him stencilling); what went
// aboard (the tape's 27.4 t; the genuine seal and 13,620 kg on the box in F-3; the "empty" of Thursday); why he went
// (the carbon's "see planner"; the call to his mother; the radio call with Zlata); when the doors shut (the log's
// 23:46; the torch out at 23:32 by the cabin; the foreman missing him from 23:35).
// The thread: the heavy box goes from Hamburg on to Hong Kong on through papers made in London before anyone can open it.

/// <summary>St Petersburg: a tally clerk frozen to death in a reefer box on an August night, after a crane weighed a box twice.</summary>
public sealed class Logistic : Case<Logistic>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "GRAND MASTER",
        intro: "A tally clerk is found frozen to death in a reefer box on a warm August morning. The district calls it drink. The crane that loaded the Koralle says otherwise.",
        hints:
        [
            "A drunk asleep does not tear his nails on a door, and a man inside a reefer cannot reach the panel outside it.",
            "A crane weighs what it lifts. Set crane 2's tape at 23:10 beside the weighbridge ticket of the box it was meant to be.",
            "From 22:14 to 22:38 the crane stood waiting, and a carrier was busy in the empties row. Whose carrier, and on whose word?",
            "One seal number is on two boxes. Which seal is genuine, and what does the box that wears it weigh?",
            "The box that now carries 204588 came through the gate as an empty. Empties are neither weighed nor opened.",
            "At 23:20 Venedikt said where he was taking the crane's weight. Who sits in that cabin at night, and what did he tell the foreman?",
            "The reefer's log and the gate book: the doors opened at 04:41, and one car went out fourteen minutes later.",
            "The planner paid the carrier, painted the numbers in the yellow that is on R-7's button, lied about the bus and left at 04:55. The doors shut at 23:46.",
        ],
        Question("Who shut Venedikt Lopukhin in the reefer?",
            "Porfiry Dyatlov", Right("Emil Skvortsov"), "Akim Molchanov", "Bogdan Ilyukhin", "No one: he crawled in drunk"),
        Question("What went aboard the Koralle as BLFU 204532?",
            "The plywood box the customs post sealed", Right("A heavy box brought in as an empty"),
            "An empty box ballasted with scrap iron", "A reefer box of Finnish frozen fish"),
        Question("Why did Venedikt go to the planner's cabin?",
            "Because he felt ill and wanted the bus", Right("To report a box twice its weight"),
            "To have his night bonus signed", "For a game of chess on a slow night"),
        Question("When did the doors of R-7 close on him?",
            "At 23:32", Right("At 23:46"), "At 00:20", "At 04:41"));

    protected override void Write()
    {
        Opening(
            Page("Suvorovsky Prospekt, Saturday 7 August 2004", """
                *Ten days since the terminal road. The kettle still trips the fuse; the courtyard smells of hot tar.*
                Captain Sorokina: Kanonersky Island again. A tally clerk, Venedikt Lopukhin, found dead at ten past seven this morning inside an empty refrigerated box. Frozen, in August.
                Captain Sorokina: The district says he was drunk, crawled in to sleep and the cold did the rest. Levashova does not like it, and neither do I. He was loading the Koralle last night.
                """),
            Page("Kanonersky Island", """
                *A clear, warm morning. Gulls over the cranes, the stack shimmering in the heat, and at the far end a row of white boxes humming on their cables.*
                Kuznetsov: Since Kharlamov, every Baltic Line box is weighed honestly and opened at the customs post. So they were loading clean plywood last night.
                Captain Sorokina: Then why is a clerk dead? Go and ask.
                """));

        var levashova = Talk("Senior Lieutenant Varvara Levashova, city criminal investigation");
        levashova.Ask("What happened here?", """
            *She stands in the shade of the reefer row, a Belomor unlit in her fingers, watching the surgeon's men carry out a stretcher.*
            Levashova: The reefer electrician found him at ten past seven on his morning round. Box R-7, an empty Finnish reefer plugged in to cool for Monday's fish. The doors were pulled to, not barred. He lay curled up against them.
            """);
        levashova.Ask("What did the surgeon find?", """
            Levashova: Death by cold, between one and half past three. No blow, no wound. Two fingernails torn back, both sets of knuckles bruised.
            Levashova: His jacket stinks of vodka and there was a bottle by his hand. The surgeon ran the blood test at once, because I asked him nicely. No alcohol. None.
            """);
        levashova.Deduce(
            blank: "No alcohol in his blood, yet his jacket reeked of vodka: someone had _____ it over him.",
            accepts: Accept.Words("poured", "spilt", "spilled", "splashed", "tipped", "emptied", "sprinkled", "doused"),
            hint: "The surgeon found nothing in his blood. The vodka was only on the outside of him.",
            then: "Somebody wanted him found drunk.",
            answer: """
                Levashova: And found by the district, which likes a drunk. The bottle has no cap and no fingerprints at all, not even his. A drunk leaves his hand all over a bottle.
                Levashova: Our man wiped it. Tidy people make the best mistakes.
                """);
        levashova.Deduce(
            blank: "His nails were torn and his knuckles bruised: he had been beating on the _____.",
            accepts: Accept.Words("doors", "door", "walls", "wall", "box", "container"),
            hint: "Where was he lying when they found him, and what had he been doing with his hands?",
            then: "He was awake when the doors closed.",
            answer: """
                Levashova: Awake, and knocking. A steel box lined with aluminium, and the compressor roaring on the outside of it. Nobody would hear him from ten metres.
                Levashova: The district says the doors swung to behind him. Then why not push them open again?
                """);
        levashova.Deduce(
            blank: "A door he could push open would not tear his nails: in the night it was _____ from outside.",
            accepts: Accept.Words("barred", "locked", "bolted", "shut", "closed", "latched", "fastened"),
            hint: "At seven the doors were only pulled to. A man who beats on a door until his nails tear cannot open it.",
            then: "Then someone came back and unbarred it.",
            answer: """
                Levashova: Before seven, and after he was dead. A reefer keeps a log of its own: every time the doors open or close, every turn of its temperature. The electrician is printing it out for us.
                Levashova: Look at the box while he does. I have looked at it enough.
                """);
        levashova.Ask("Who was Venedikt Lopukhin?", """
            Levashova: Thirty-seven, tally clerk on berth 4 for eleven years, lived with his mother on Stachek Prospekt. Chess, no wife, no debts. He came and went by the bus from the junction: the last one leaves at 23:20, the first at 05:40.
            Levashova: The gate book has him in on foot at 19:45 last night. It never has him going out.
            """);
        levashova.Ask("What was he working on last night?", """
            Levashova: The Koralle, at berth 4, under crane 2. Loading from eight in the evening to half past five; she sailed for Hamburg at 05:50. Two hundred and twelve boxes, six of them Baltic Line's: BLFU 204530 to 204535, plywood.
            Levashova: A tally clerk writes every box the crane lifts: its number, its seal, the time, where it goes in the ship.
            """);
        var motherCall = levashova.Ask("Did he speak to anyone in the night?", """
            Levashova: His mother. He rang her from the tally hut at twenty past eleven; she still had the kettle on. "Mama, a box weighs twice what its paper says. I am taking it to the planner. Do not wait up."
            Levashova: She waited up. At seven she rang the terminal, and at ten past they found him.
            """);

        var reefer = Search("Reefer box R-7", after: motherCall);
        reefer.Examine("The doors and their bars", """
            Two steel doors, each with two locking bars that turn on the outside and drop into cams at top and bottom. From inside there is nothing to hold: a smooth aluminium lining, scored at head height by fingernails, with a brown smear where a knuckle split.
            Nobody inside a reefer can bar its doors, and nobody inside can lift the bars.
            """);
        reefer.Examine("The control panel", """
            The panel sits on the outside wall, beside the compressor, at shoulder height. It reads +5.0 now. On the set-point button is a smear of yellow paint, fresh enough to print on your fingertip: the bright stencil yellow they paint box numbers with.
            The electrician hands you the log he has printed from it.
            """,
            plays: Document(
                Page("Reefer R-7, the log printed on Saturday at 09:20", """
                    *A strip of thermal paper, the print already fading. Times by the unit's own clock, which the electrician checked against his watch: right to the minute.*
                    Thursday 5 August, 16:00. Set point +5.0, manual. Doors closed.
                    Friday 6 August, 18:00. Doors open (the electrician, airing the smell of fish, as the Finns ask).
                    Friday 6 August, 23:46. Doors closed.
                    Friday 6 August, 23:48. Set point -25.0, manual, at the panel.
                    """),
                Page("Reefer R-7, the log, continued", """
                    Saturday 7 August, 00:40. Air in the box -18.2.
                    Saturday 7 August, 01:10. Air in the box -22.6.
                    Saturday 7 August, 04:35. Set point +5.0, manual, at the panel.
                    Saturday 7 August, 04:41. Doors open.
                    *No other entry until the electrician's own at 07:10.*
                    """)));
        reefer.Examine("The floor inside", """
            His cap, a tally pencil worn to a stub, and the vodka bottle, its cap nowhere. No torch, though he walked the stack in the dark. No radio, though every tally clerk carries one.
            The floor is wet where the frost on the walls melted after half past four.
            """);
        var rowF = reefer.Examine("The empties row beside it", """
            Row F, the empties, waiting to go back to their owners. In slot F-3 stands a box numbered BLFU 204588, its "5" and "88" freshly stencilled in yellow over older white digits; the overspray is still tacky.
            It is the only empty in the row with a customs seal on its doors: a yellow bolt seal numbered 0417733. Above it all, on stilts, the yard planner's cabin.
            """);

        var zlata = Talk("Zlata Tverdokhlebova, driver of crane 2", after: rowF);
        zlata.Ask("Tell me about last night's loading.", """
            *Forty-nine, a headscarf, forearms like a docker's. Twenty-two years in the cab of crane 2, thirty metres over berth 4.*
            Zlata: From eight till half past five, a box every three minutes, less when they are slow. Two carriers feed me from the stack: No. 4 and No. 6. I see the whole yard from up there, under the floodlights.
            """);
        zlata.Ask("The district says your crane's tape jammed.", """
            *She looks at the stretcher going past, then opens her bag.*
            Zlata: I said so. At twenty past midnight the planner, Skvortsov, climbed to my cab and asked for the tape "for the repair people". I tore off a blank length and gave him that. The real one is here.
            Zlata: Since the accident in 1999 the crane weighs every lift and prints it. Venya and I trusted it more than any paper.
            """,
            plays: Document(
                Page("Crane 2, load tape, Friday 6 August", """
                    *Narrow paper from the crane's load indicator: the time of each lift and the weight on the hook, box and all.*
                    22:08, 13.5 t. 22:11, 13.6 t. 22:14, 13.4 t.
                    *Then a stretch of blank paper, until:*
                    22:38, 13.7 t. 22:41, 13.5 t.
                    *Lifts every three or four minutes, all between 12 and 16 t.*
                    23:07, 14.1 t. 23:10, 27.4 t. 23:13, 13.3 t.
                    """),
                Page("Zlata's loading list", """
                    *The crane's copy of the loading list, with the weighbridge weight of each box, in the order the ship wants them.*
                    BLFU 204531, weighbridge 13,480 kg.
                    BLFU 204532, weighbridge 13,620 kg, customs seal 0417733, bay 14.
                    BLFU 204533, weighbridge 13,550 kg.
                    *In her pencil, beside 204532, a ring and the figure "27.4".*
                    """)));
        zlata.Deduce(
            blank: "The tape says 27.4 tonnes and the list 13,620 kg: the box on her hook at 23:10 was about _____ tonnes too heavy.",
            accepts: Accept.Range(13, 14),
            hint: "Take the weighbridge weight of 204532 from the weight on the crane's hook at 23:10.",
            then: "What did you do when you saw it?",
            answer: """
                Zlata: Held it over the quay and called the tally on the radio. "Venya, 204532 is twenty-seven tonnes on my hook, and the paper says thirteen and a half." It was eleven minutes past eleven.
                """);
        zlata.Ask("What did Venedikt answer?", """
            Zlata: "Load it. The paper is the paper; the mate is waiting. I will write it down and take it to the planner tonight." So I put it in bay 14, in the hold. By morning six boxes stood on top of it.
            Zlata: If I had set it down on the quay, he would be alive.
            """);
        zlata.Deduce(
            blank: "Between 22:14 and 22:38 your crane printed nothing: you stood waiting _____ minutes.",
            accepts: Accept.Range(24, 24),
            hint: "Count the minutes between the last lift before the gap on the tape and the first one after it.",
            then: "What kept you waiting?",
            answer: """
                Zlata: A carrier, No. 6, working in row F, the empties, where nothing stood for the ship. It lifted a box out of F into the lane, carried one out of row C into F, and took the first one back up row C. Then it came to me as if nothing had happened.
                """);
        zlata.Ask("Did you see Venedikt leave the hut?", """
            Zlata: At twenty-five past eleven, his torch going up the lane beside row C, towards the far end where the planner's cabin stands over the empties and the reefers. Four hundred metres. At about half past, the torch went out down there.
            Zlata: I thought: he is inside with the planner. Then the foreman started shouting for his tally.
            """);
        var zlataLast = zlata.Ask("What did the planner want at twenty past midnight?", """
            Zlata: The tape, and quickly. He said the indicator had been "reading rubbish all night". He had yellow on his thumb and his cuff, and he was breathing like a man who has run.
            Zlata: He has never climbed my ladder in eleven years. I gave him the blank and said nothing. I am ashamed of that.
            """);

        var hut = Search("The tally hut at berth 4", after: zlataLast);
        hut.Examine("The tally book", """
            A duplicate book: a white top copy for the ship's agent, a yellow carbon under it that stays with the terminal. One white sheet is missing, torn out along the perforation. The yellow carbon beneath it is still there.
            """,
            plays: Document(
                Page("The tally book, the yellow carbon, 22:50 to 23:17", """
                    *Small, slanting handwriting in pencil, pressed hard through the carbon.*
                    22:50, BLFU 204530, seal 0417730, bay 14. V. L.
                    *Six more lines the same, every box with its seal and its bay.*
                    23:10, BLFU 204532, seal 0417733, bay 14. Crane tape 27.4 t!? List 13.62. See planner. V. L.
                    23:13 and 23:17, two boxes for bay 16. V. L.
                    *The last line is 23:17. Below it, from 23:58, a broad upright hand: P. Dyatlov.*
                    """)));
        hut.Examine("The radio charger", """
            A rack of six slots, one for each clerk's radio, the numbers painted under them. Five radios sit in theirs, charging. Slot 11, Venedikt's, is empty.
            The radio was not in the reefer and not in his pockets.
            """);
        hut.Examine("The telephone", """
            A black telephone on a city line, and beside it the terminal's internal list. Against "Yard planner, nights, 214" someone has drawn a pencil ring.
            Under the telephone lies the night's loading list, the six Baltic Line boxes ticked off in Venedikt's hand down to 204532.
            """);
        var hutLast = hut.Examine("His locker", """
            A clean shirt for the morning, a pocket chess set with a game half played, and a bus timetable with the last bus from the junction underlined: 23:20.
            Taped inside the door, a postcard from his mother: "Venya, come home in daylight."
            """);

        var ilyukhin = Talk("Bogdan Ilyukhin, customs inspector", after: hutLast);
        ilyukhin.Ask("What does customs do with Baltic Line's boxes now?", """
            *Thirty-one, a new uniform, a face that still blushes. He came to the post on 29 July, the morning after Kharlamov was taken.*
            Ilyukhin: Every one is opened, by order, and I open them myself. Yesterday all six: plywood, birch, forty-two bundles each. Weighed at the bridge, matched to the papers, sealed with a yellow seal. This month's seals are yellow.
            """);
        ilyukhin.Ask("Show me box 204532's papers.", """
            Ilyukhin: Here is my record. The gate book lives in the guard's booth beside our post; I copied you its lines. Look at Thursday.
            """,
            plays: Document(
                Page("The customs record, Friday 6 August", """
                    *Ilyukhin's record, in a round, careful hand.*
                    BLFU 204532, in at the gate at 09:40, laden, by Baltic Line's tractor.
                    Weighbridge ticket at 09:50, gross 13,620 kg, tare 2,300 kg, declared 11,300 kg of birch plywood.
                    Opened at 11:30, forty-two bundles of plywood, nothing else. My chalk mark inside the left door, "B. I. 6/8".
                    Sealed with yellow seal 0417733 and sent to slot C-12 at 12:05.
                    """),
                Page("The gate book, copied by B. Ilyukhin", """
                    Thursday 5 August, 17:15. BLFU 204588, empty return, Baltic Line's tractor, to slot F-3 on the planner's card, E. Skvortsov.
                    Friday 6 August, 18:30. In, E. Skvortsov, silver Audi 80.
                    Friday 6 August, 19:45. In on foot, V. Lopukhin, pass 0311.
                    Saturday 7 August, 04:55. Out, E. Skvortsov, silver Audi 80.
                    Saturday 7 August, 07:40. In, the militia.
                    *No line shows V. Lopukhin going out.*
                    """)));
        ilyukhin.Deduce(
            blank: "The box in F-3 wears your genuine seal 0417733, and the one that sailed wore 0417733 too: that one was a _____.",
            accepts: Accept.Words("copy", "fake", "forgery", "counterfeit", "forged", "duplicate", "replica", "imitation"),
            hint: "One number, two seals, and only one was ever issued. Which box did the inspector seal himself?",
            then: "How would anyone copy your seal?",
            answer: """
                Ilyukhin: Easily. The numbers go on the loading list at two in the afternoon, and the planner, the crane and the tally all get a copy. A stamp maker in Kupchino turns out a yellow bolt seal in an afternoon.
                Ilyukhin: Ours are etched with a laser. The one on F-3 is etched. I looked twice.
                """);
        ilyukhin.Deduce(
            blank: "The box in F-3 wears the seal you fixed to 204532 at 11:30: it is really BLFU _____ (digits only).",
            accepts: Accept.Exactly(204532),
            hint: "A seal that was never cut stays on the box it was fixed to, whatever number is painted on the door.",
            then: "Weigh it and open it.",
            answer: """
                Ilyukhin: Done at half past ten this morning. Across the bridge: 13,620 kilograms, to the kilo what it weighed yesterday. Then I cut my seal. Forty-two bundles of birch plywood, and inside the left door my own chalk: "B. I. 6/8".
                Ilyukhin: Someone only painted new digits on my box.
                """);
        ilyukhin.Deduce(
            blank: "The 204588 that came in on Thursday was an empty, and empties go to row F without being _____.",
            accepts: Accept.Words("weighed", "weighted", "opened", "inspected", "checked", "examined", "searched"),
            hint: "Which boxes does the weighbridge weigh, and which does the customs post open?",
            then: "So what came in as an empty?",
            answer: """
                Ilyukhin: Anything at all. The bridge weighs laden boxes for export; the post opens what is declared. An empty on Baltic Line's own tractor goes straight to row F on the planner's card, with its doors shut.
                Ilyukhin: And the empty is gone. What stands in F-3 is my plywood.
                """);
        ilyukhin.Ask("Who decides where a box stands in the stack?", """
            Ilyukhin: The yard planner. Mrs Kuvshinova by day, Skvortsov by night. No carrier lifts a box in the stack without his card, and every card goes into the yard book.
            Ilyukhin: I looked at last night's book. No move in row F at all.
            """);
        var ilyukhinLast = ilyukhin.Ask("Has anyone offered you money?", """
            *He goes red to the ears.*
            Ilyukhin: On Monday, in the canteen. Skvortsov, the night planner: five hundred dollars a box to seal Baltic Line's without opening them. I said no, and told nobody, because Kharlamov's clerk died for less.
            Ilyukhin: I am saying it now. Last night I was at home in Veteranov Prospekt from seven, with my wife's parents; the post closes at six.
            """);

        var dyatlov = Talk("Porfiry Dyatlov, foreman of berth 4", after: hutLast);
        dyatlov.Ask("When did you miss your tally clerk?", """
            *Fifty-eight, a belly over his belt, a cigarette behind each ear. He talks without taking his eyes off the quay.*
            Dyatlov: At twenty-five to twelve Zlata called me: the tally was not answering. I went to the hut. Empty, the book open on the desk. I waited ten minutes, then went down under the crane and wrote the boxes in my notebook.
            """);
        dyatlov.Ask("Who told you he had gone?", """
            Dyatlov: Skvortsov, the night planner, at five to twelve, under the crane. "Your Venya came up to me at half past eleven, sick as a dog, white as paper. He has gone for the bus. He said sorry."
            Dyatlov: I swore, because I would have to tally till morning myself. Then I did.
            """);
        dyatlov.Deduce(
            blank: "The gate book has Venedikt in at 19:45 and never going _____.",
            accepts: Accept.Words("out", "home", "off", "away"),
            hint: "Read the gate book's lines for pass 0311. A sick man going for the bus passes the gate.",
            then: "He never left the terminal.",
            answer: """
                *He takes a cigarette from behind his ear and does not light it.*
                Dyatlov: Four hundred metres from me, in a box, while I cursed him for a lazy lout. I never went to look. Why would I? The planner said he had gone.
                """);
        dyatlov.Ask("What did you find when you went back to the hut?", """
            Dyatlov: At two minutes to twelve the book lay shut, and I had left it open. I did not think about it. I opened it at the next clean page and wrote on from there, in my own hand, till half past five.
            Dyatlov: At six the agent's runner took the white copies for the ship. I did not count them.
            """);
        dyatlov.Deduce(
            blank: "The yellow carbon of 22:50 to 23:17 is in the book, but the white copy that went to the ship's agent was _____.",
            accepts: Accept.Words("missing", "gone", "torn", "absent", "lost", "removed", "taken", "tornout"),
            hint: "Look at the tally book again: which sheet is torn along the perforation?",
            then: "Who had the book between 23:45 and 23:58?",
            answer: """
                Dyatlov: Nobody, as far as I know. I was under the crane, the hut stood open. The agent's office rang at ten this morning: the bundle is a page short, from ten to eleven till seventeen minutes past.
                Dyatlov: So somebody wanted the ship's copy without that line on it, and did not know about the carbon.
                """);
        dyatlov.Ask("Did you quarrel with Venedikt?", """
            Dyatlov: On Tuesday. He wanted the tally bonus for the nights, and I said a clerk's bonus is a bookkeeper's dream. He called me a thief in front of the gang. The night bonus wants the planner's signature as well as mine, and he said he would go over my head.
            Dyatlov: The district liked that very much. Ask Zlata where I was all night.
            """);
        var dyatlovLast = dyatlov.Ask("Where were you all night?", """
            Dyatlov: Under crane 2 on the quay, from eight to half past five, except those ten minutes in the hut. Zlata has me under her the whole night; she shouts at me by name.
            Dyatlov: And the gang saw me. A foreman who leaves the quay for an hour has no gang in the morning.
            """);

        var molchanov = Talk("Akim Molchanov, driver of carrier No. 6", after: [ilyukhinLast, dyatlovLast]);
        molchanov.Ask("What did you carry last night?", """
            *Twenty-six, a tracksuit top, hands that will not keep still. The straddle carrier stands behind him like a steel giraffe.*
            Molchanov: Ship's boxes, from row C down to crane 2. All night, me and No. 4, one after the other. That is the job.
            """);
        molchanov.Ask("Were you in row F last night?", """
            Molchanov: F is the empties. Nothing in F was going on the Koralle. Why would I go there?
            Molchanov: Look at the yard book. Every move I make is on a card.
            """);
        molchanov.Deduce(
            blank: "While crane 2 stood waiting, Zlata saw carrier No. _____ working in the empties row (digits only).",
            accepts: Accept.Exactly(6),
            hint: "The crane driver told you which carrier kept her waiting, and where.",
            then: "You drive No. 6.",
            answer: """
                *He looks at his carrier, then at his shoes.*
                Molchanov: All right. From sixteen past ten till twenty-five to eleven. The box in F-3 out into the lane, the box in C-12 into F-3, and the first one up into C-12. A re-stow, that is all it was.
                Molchanov: The one from F groaned on my hoist. Twenty-seven tonnes at least, for an empty.
                """);
        molchanov.Ask("Who was at C-12 when you set the box down?", """
            Molchanov: A man with a torch, a paint tin and a stencil, in a terminal jacket. When I came back past at twenty to eleven he was painting the digits on the doors in yellow.
            Molchanov: I did not look at his face. I was told not to look at anything.
            """);
        molchanov.Deduce(
            blank: "No carrier lifts a box in the stack without a card from the night _____.",
            accepts: Accept.Words("planner", "planners", "Skvortsov", "Emil"),
            hint: "The customs inspector told you who writes the cards, and who writes them at night.",
            then: "Who gave you the order without a card?",
            answer: """
                Molchanov: Skvortsov. He came down from his cabin at ten with an envelope, two hundred dollars. "A re-stow for the crane's sequence. No card, no book, no need." At eleven he radioed me to take C-12 to the crane.
                Molchanov: It was his voice at C-12 too. He told me to move on.
                """);
        molchanov.Ask("What did you do after that?", """
            Molchanov: Carried, from twenty to eleven till half past five. Ask Zlata, she has every box I brought on her tape, one every three minutes, all night.
            Molchanov: I never went near the reefers. I do not even like the noise they make.
            """);
        var molchanovLast = molchanov.Ask("Why did you keep quiet this morning?", """
            Molchanov: Because at eight I heard Venya was dead in a box by row F, and I had been in row F. And because two hundred dollars is what they pay a man they mean to make an accomplice.
            *He rubs his face.*
            Molchanov: We played chess in the hut on slow nights. He always won.
            """);

        var skvortsov = Talk("Emil Skvortsov, the night yard planner", after: molchanovLast);
        skvortsov.Ask("Did Venedikt come to your cabin last night?", """
            *Forty-four, a pressed shirt, a calculator watch, a smile that has been practised. His cabin on stilts looks down on rows F and R.*
            Skvortsov: At half past eleven. Pale, sweating, said he had eaten something. I told him to go home, and I told his foreman so. He went off towards the gate for the bus.
            Skvortsov: Poor boy. He must have crawled into the reefer to be sick and lie down.
            """);
        skvortsov.Deduce(
            blank: "You sent him for the bus at half past eleven. The last bus had gone _____ minutes before (digits only).",
            accepts: Accept.Exactly(10),
            hint: "What time does the last bus leave the junction? His mother, Levashova and his locker all know it.",
            then: "There was no bus to send him to.",
            answer: """
                Skvortsov: Then he would have walked to the metro. I am a planner, colleague, not a timetable.
                *He turns his watch on his wrist.*
                Skvortsov: Besides, I did not see him go through the gate. I only saw him go.
                """);
        skvortsov.Ask("When did you leave the terminal?", """
            Skvortsov: At half past twelve, after I had been up to the crane about its indicator. Home, bed. I was asleep long before your clerk died.
            """);
        skvortsov.Deduce(
            blank: "The gate book puts your silver Audi out at _____ minutes past four.",
            accepts: Accept.Exactly(55),
            hint: "Ilyukhin copied the gate book's lines for you. Find the planner's car on Saturday morning.",
            then: "You stayed four and a half hours longer than you say.",
            answer: """
                Skvortsov: I dozed in the cabin. It happens on nights; ask any planner in the port. I forgot, that is all.
                """);
        skvortsov.Deduce(
            blank: "The doors of R-7 opened at 04:41, and your car went out _____ minutes later.",
            accepts: Accept.Exactly(14),
            hint: "Lay the reefer's log beside the gate book.",
            then: "You lifted the bars and drove away.",
            answer: """
                Skvortsov: I lifted nothing. Half the port walks past those reefers.
                Levashova: Half the port does not have stencil yellow on its thumb. It is on R-7's button too. And your stove: a radio's battery plate in the ash, with "11" painted on it.
                *For the first time he does not smile.*
                """);
        skvortsov.Ask("Where did box 204532 really go?", """
            *Levashova spreads the papers on his desk: the crane's tape, the gate book, the seal record, the tally's carbon, the carrier driver's statement.*
            Levashova: Tell him, since he will not tell us.
            """,
            plays: Document(
                Page("Two boxes, one number", """
                    *One box came in honest and stayed. The other came in as an empty and sailed under the honest one's number. Follow the heavy one.*
                    """),
                Puzzle("The heavy box's night", new SortContent(
                    Entries:
                    [
                        new SortEntry("Berth 4, under crane 2: 27.4 tonnes on the tape.", "4"),
                        new SortEntry("Empties row F, slot F-3: never weighed or opened.", "1"),
                        new SortEntry("The Koralle's hold, bay 14, for Hamburg.", "5"),
                        new SortEntry("Row C, slot C-12: set down where the plywood stood.", "2"),
                        new SortEntry("Terminal gate: in as an empty return, numbered 204588.", "0"),
                        new SortEntry("Renumbered 204532 in yellow and given a copied seal.", "3"),
                    ],
                    Clues:
                    [
                        "Start at the gate book: the heavy box came in a day before the plywood, and not as what it was.",
                        "The carrier moved it to C-12 between 22:16 and 22:36; the man with the stencil came after the carrier had gone.",
                        "Gate, empties row, C-12, new digits and seal, the crane at 23:10, and last the ship.",
                    ])),
                Page("The route", """
                    *In through the gate on Thursday as an empty, a night and a day in the empties row untouched, swapped into C-12 by carrier, renumbered and sealed with a copy, lifted at 23:10, gone to Hamburg at 05:50.*
                    *And a tally clerk who saw the crane's figure and walked four hundred metres to report it to the man who had painted the digits.*
                    """)));
        skvortsov.Ask("He brought you the crane's figure, and you were the one.", """
                *Skvortsov looks down at rows F and R.*
                Skvortsov: I want a lawyer. Not a Petersburg one. There is a firm in Moscow that sends them.
                Levashova: Bastion. Of course there is.
                """);

        Ending(
            Page("Suvorovsky Prospekt, Wednesday 11 August", """
                *Emil Skvortsov is charged with the murder of Venedikt Lopukhin. A lawyer from Moscow sits beside him and answers every question with the word "tolerance".*
                Akim Molchanov signs a statement about the re-stow and the two hundred dollars. Zlata Tverdokhlebova's tape, the tally's carbon and the reefer's log go to the prosecutor in one envelope.
                Levashova: He will say nothing, and the box will say it for him. If we ever see the box.
                """),
            Page("Hamburg", """
                *On Monday at noon Captain Sorokina faxes the crane's tape to Hamburg. The German customs want a request from our prosecutor-general, in German, with a seal.*
                The request goes by Tuesday's diplomatic bag. On Wednesday an inspector rings back: box BLFU 204532 left the Koralle on Monday night and sailed for Hong Kong at 02:10 on Tuesday, on through papers made in London.
                Captain Sorokina: Five weeks to Hong Kong. They move faster than our paper.
                """),
            Page("Berth 4", """
                *Evening. The new tally clerk writes in the same book; the charger has a new radio in slot 11.*
                *Up on crane 2, Zlata Tverdokhlebova weighs every lift, and now she writes each figure down twice.*
                """));
    }
}
