using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.StPetersburg;

// Solution: Emil Skvortsov, 44, night yard planner of the container terminal on Kanonersky Island, shut the tally clerk
// Venedikt Lopukhin, 37, in the empty reefer box R-7 at 23:46 on Friday 6 August 2004, barred its doors, turned its
// set point from +5 to -25 at 23:48, and let the cold kill him (the surgeon: between 01:00 and 03:30). At 04:35 he
// set it back to +5, at 04:41 lifted the bars, poured vodka from his cabin's bottle over the body and left the doors
// pulled to, so that it would read as a drunk who had crawled in to sleep. His car went out of the gate at 04:55.
// Why: since Kharlamov's arrest (28 July) every Baltic Line box is weighed honestly and opened at the customs post, so
// Baltic Line (through Skvortsov, who takes its money) switched boxes inside the terminal. The honest box BLFU 204532,
// 42 bundles of plywood, came in on Friday at 09:40, weighed 13,620 kg gross at 09:50, was opened by the customs
// inspector Bogdan Ilyukhin at 11:30, sealed with yellow seal 0417732 at 11:50 and stood in slot C-12 from 12:05. The
// heavy twin came in on Thursday 5 August at 17:15 (in the day planner's hours, on the night planner's card) as "BLFU
// 204588, empty return" (empties are neither weighed nor opened) and stood in the empties row, slot F-3. At 22:16 to
// 22:36, while carrier No. 4 was at the fuel bowser, the carrier driver Akim Molchanov, paid 200 dollars and given no
// card, swapped them (crane 2 stood waiting from 22:14 to 22:38; the crane driver saw No. 6 in row F). At 22:40
// Skvortsov stencilled new last digits in yellow ("32" on the heavy box, "88" on the plywood) and put a copied seal
// 0417732 on the heavy box. At 23:10 crane 2 lifted "204532" into the Koralle's bay 14: its tape read 27.4 t, and the
// box went on swinging on the hook after the crane stopped, as a load that moves inside it does (not dead iron). The
// crane driver Zlata Tverdokhlebova radioed Lopukhin; he wrote "27.4 t!? List 13.62. See planner." in the tally book,
// at 23:20 rang his mother, at 23:22 asked Molchanov on the radio what he had taken out of row F, and at 23:25 walked
// the stack to the planner's cabin by the empties and reefer rows; his torch went out there at 23:32. Skvortsov burnt
// his radio No. 11 and his torch in the cabin's winter stove, ran to the hut at about 23:50 and tore the white top
// copy of the tally page out of the book (the yellow carbon kept the remark), told the foreman at 23:55 that Lopukhin
// had gone home sick for the bus at 23:30 (the last bus goes at 23:20; the gate book never shows Lopukhin out), and at
// 00:20 asked the crane driver for her tape (she gave him a blank roll and kept it). The Koralle sailed at 05:50.
// What each hides: Skvortsov lies about the bus, his hour of leaving and the paint, and never confesses. Molchanov
// hides the swap, the 200 dollars and Venedikt's radio question until shown the carrier in row F with no card. Zlata
// hides the tape (she told the district it jammed) because the planner asked for it. Ilyukhin hides that Skvortsov
// offered him 500 dollars a box on Monday 2 August. Porfiry Dyatlov, the foreman, hides that he never went to look for
// his clerk and cannot account for 23:45 to 23:55.
// False trails: a drunk's accident (no alcohol in the blood, the torn nails, the bars, the set point changed at the
// outside panel); Dyatlov (Tuesday's quarrel, the clerk threatening to go over his head; out of Zlata's sight from
// 23:35 to 23:55), ruled out because the bars came off at 04:41, 400 m from the crane, while every lift from 23:58 to
// 05:30 is in his hand in the tally book and on the tape; Molchanov (he moved the boxes, Venedikt questioned him),
// ruled out because two carriers alternate and the tape has a lift every three minutes from 23:40 to 23:55 and from
// 04:29 to 04:47; Ilyukhin (his seal went aboard), off duty at 18:00, and his genuine seal is still uncut on the
// plywood in F-3; a crane misreading (Skvortsov's "rubbish all night"), against a tape that reads true before and after.
// Verdict: who (the lie about the bus and the gate book; the car out at 04:55, fourteen minutes after the doors
// opened; the yellow on R-7's button and on his thumb; the radio plate in his stove; Molchanov's orders); what went
// aboard (the tape's 27.4 t; the genuine seal and 13,620 kg on the box in F-3; Thursday's unweighed "empty"); why he
// went (the carbon's "see planner"; the call to his mother; the radio call with Zlata); when the doors shut (the log's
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
            "A crane weighs what it lifts. Set crane 2's tape at 23:10 beside the weighbridge weight of the box it was meant to be.",
            "From 22:14 to 22:38 the crane stood waiting, and a carrier was busy in the empties row. On whose card, if the yard book shows none?",
            "One seal number is on two boxes. Which one is still uncut, and what does the box that wears it weigh?",
            "The slot where the plywood stands now was given on Thursday to an empty. Empties are neither weighed nor opened.",
            "The foreman and the carrier driver each had a reason to fear the clerk. Someone stood at R-7's panel at 04:35 and 04:41: where were they then, by the tally book and the tape?",
            "At 23:20 Venedikt said where he was taking the crane's weight. Who sits in that cabin at night, what did he tell the foreman about the bus, and when did his car leave?",
            "The planner paid the carrier, painted the numbers in the yellow on R-7's button, burnt the clerk's radio, lied about the bus and left at 04:55. The doors shut at 23:46.",
        ],
        Question("Who shut Venedikt Lopukhin in the reefer?",
            "Porfiry Dyatlov", Right("Emil Skvortsov"), "Akim Molchanov", "Bogdan Ilyukhin", "No one: he crawled in drunk"),
        Question("What went aboard the Koralle as BLFU 204532?",
            "The plywood box the customs post sealed", Right("The unweighed box from the empties row"),
            "Plywood on a crane that misread its load", "A reefer box of Finnish frozen fish"),
        Question("Why did Venedikt go to the planner's cabin?",
            "Because he felt ill and wanted the bus", Right("To query what the crane had weighed"),
            "To have his night bonus signed", "For a game of chess on a slow night"),
        Question("When did the doors of R-7 close on him?",
            "At 23:32", Right("At 23:46"), "At 00:20", "At 04:41"));

    protected override void Write()
    {
        Opening(
            Page("Suvorovsky Prospekt, Saturday 7 August 2004", """
                *Ten days since Tikhon Kharlamov, the weighbridge supervisor, ran down his own clerk on the terminal road. The kettle still trips the fuse; the courtyard smells of hot tar.*
                Captain Sorokina: Kanonersky Island again. A tally clerk, Venedikt Lopukhin, found dead at ten past seven this morning inside an empty refrigerated box. Frozen, in August.
                Captain Sorokina: The district says he was drunk, crawled in to sleep and the cold did the rest. Levashova does not like it, and neither do I. He was loading the Koralle last night.
                """),
            Page("Kanonersky Island", """
                *A clear, warm morning. Gulls over the cranes, the stack shimmering in the heat, and at the far end a row of white boxes humming on their cables.*
                Kuznetsov: Kharlamov waved Baltic Line's heavy boxes through his weighbridge for money. Since we took him, every one of theirs is weighed honestly and opened at the customs post. So they were loading clean plywood last night.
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
            blank: "No alcohol in his blood, yet his jacket reeked of vodka: someone had _____ it over him (a verb).",
            accepts: Accept.Words("poured", "spilt", "spilled", "splashed", "tipped", "emptied", "sprinkled", "doused", "thrown", "threw", "sloshed", "slopped", "dumped", "dashed", "splattered", "spattered", "drenched", "soaked"),
            hint: "The surgeon found nothing in his blood. The vodka was only on the outside of him.",
            then: "Somebody wanted him found drunk.",
            answer: """
                Levashova: And found by the district, which likes a drunk. The bottle has no cap and no fingerprints at all, not even his. A drunk leaves his hand all over a bottle.
                Levashova: Our man wiped it. Tidy people make the best mistakes.
                """);
        levashova.Deduce(
            blank: "A man does not tear his nails on a door he can push open: in the night it was _____ from outside (how the door was held shut).",
            accepts: Accept.Words("barred", "locked", "bolted", "shut", "closed", "latched", "fastened", "secured", "jammed", "wedged", "blocked", "sealed"),
            hint: "At seven the doors were only pulled to. A man who beats on a door until his nails tear cannot open it.",
            then: "Then someone came back before seven.",
            answer: """
                Levashova: Before seven, and after he was dead. A reefer keeps a log of its own: every time the doors are barred or unbarred, every turn of its temperature. The electrician is printing it out for us.
                Levashova: Look at the box while he does. I have looked at it enough.
                """);
        levashova.Ask("Who was Venedikt Lopukhin?", """
            Levashova: Thirty-seven, tally clerk on berth 4 for eleven years, Venya to the whole quay. Lived with his mother on Stachek Prospekt. Chess, no wife, no debts. He came and went by the bus from the junction: the last one leaves at 23:20, the first at 05:40.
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
            The electrician shows you the switch in the lower cam: the unit counts the doors shut only when the bars are down. Pulled to, they count as open.
            """);
        reefer.Examine("The control panel", """
            The panel sits on the outside wall, beside the compressor, at shoulder height. It reads +5.0 now. On the set-point button is a smear of yellow paint, dry now: the bright stencil yellow they paint box numbers with.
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
            His cap, a tally pencil worn to a stub, and the vodka bottle, its red screw cap nowhere. No torch, though he walked the stack in the dark. No radio, though every tally clerk carries one.
            The floor is wet where the frost on the walls melted after half past four.
            """);
        var rowF = reefer.Examine("The empties row beside it", """
            Row F, the empties, waiting to go back to their owners. In slot F-3 stands a box numbered BLFU 204588, its last two digits, "88", new in yellow over older white ones; the paint still smells of solvent.
            It is the only empty in the row with a customs seal on its doors: a yellow bolt seal numbered 0417732, uncut. Above it all, on stilts, the yard planner's cabin.
            """);

        var zlata = Talk("Zlata Tverdokhlebova, driver of crane 2", after: rowF);
        zlata.Ask("Tell me about last night's loading.", """
            *Forty-nine, a headscarf, forearms like a docker's. Twenty-two years in the cab of crane 2, thirty metres over berth 4.*
            Zlata: From eight till half past five, a box every three or four minutes. Two carriers feed me from the stack, No. 4 and No. 6, turn and turn about. I see the whole yard from up there, under the floodlights.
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
                Page("Crane 2, load tape, further on", """
                    23:40, 13.8 t. 23:43, 13.2 t. 23:46, 14.0 t. 23:49, 13.6 t. 23:52, 13.5 t. 23:55, 13.9 t.
                    *And on, a lift every three or four minutes, never a gap of more than five, all between 12 and 16 t, until:*
                    04:29, 13.4 t. 04:32, 13.7 t. 04:35, 13.1 t. 04:38, 14.2 t. 04:41, 13.6 t. 04:44, 13.3 t. 04:47, 13.8 t.
                    *The last lift is at 05:30.*
                    """),
                Page("Zlata's loading list", """
                    *The crane's copy of the loading list, with the weighbridge weight of each box and, in her pencil, the minute she lifted it.*
                    BLFU 204531, weighbridge 13,480 kg, customs seal 0417731, bay 14. Lifted 23:07.
                    BLFU 204532, weighbridge 13,620 kg, customs seal 0417732, bay 14. Lifted 23:10.
                    BLFU 204533, weighbridge 13,550 kg, customs seal 0417733, bay 16. Lifted 23:13.
                    """)));
        zlata.Deduce(
            blank: "His mother heard of a box that weighed twice its paper. By the tape and the list, that box went up as BLFU _____ (digits only).",
            accepts: Accept.Exactly(204532),
            hint: "Look down the tape for the one lift far outside 12 to 16 tonnes, then find the box on the list lifted at that minute.",
            then: "What did you do when you saw it?",
            answer: """
                Zlata: Held it over the quay and called the tally on the radio. "Venya, 204532 is twenty-seven tonnes on my hook, and the paper says thirteen and a half." It was eleven minutes past eleven.
                Zlata: And it did not hang dead, the way iron hangs. When I stopped the swing it went on rocking, as if the load moved inside it.
                """);
        zlata.Ask("What did Venedikt answer?", """
            Zlata: "Load it. The paper is the paper; the mate is waiting. I will write it down and take it to the planner tonight." So I put it in bay 14, in the hold. By morning six boxes stood on top of it.
            Zlata: If I had set it down on the quay, he would be alive.
            """);
        zlata.Deduce(
            blank: "Your crane printed nothing from 22:14 to 22:38, and only one box in the empties row wears new yellow digits: slot F-_____ (digits only).",
            accepts: Accept.Exactly(3),
            hint: "The reefer stands beside the empties row. Which slot there had fresh paint on its number?",
            then: "What kept you waiting?",
            answer: """
                Zlata: No. 4 had gone to the fuel bowser, as it does at ten. No. 6 should have fed me and was in row F instead, where nothing stood for the ship. It lifted a box out of F into the lane, carried one out of row C into F, and took the first one up row C.
                Zlata: Then it came to me as if nothing had happened.
                """);
        zlata.Ask("Did you see Venedikt leave the hut?", """
            Zlata: At twenty-five past eleven, his torch going up the lane beside row C, towards the far end where the planner's cabin stands over the empties and the reefers. Four hundred metres. At about half past, the torch went out down there.
            Zlata: At twenty-five to twelve he did not answer my radio, so I called the foreman. He went to the hut, and I had him under me again only at five to twelve, with the planner.
            """);
        var zlataLast = zlata.Ask("What did the planner want at twenty past midnight?", """
            Zlata: The tape, and quickly. He said the indicator had been "reading rubbish all night". He had yellow on his thumb and his cuff, and he was breathing like a man who has run.
            Zlata: Nine years he has planned the nights here, and never once climbed my ladder. I gave him the blank and said nothing. I am ashamed of that.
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
                    23:10, BLFU 204532, seal 0417732, bay 14. Crane tape 27.4 t!? List 13.62. See planner. V. L.
                    23:13 and 23:17, two boxes for bay 16. V. L.
                    *The last line in his hand is 23:17.*
                    """),
                Page("The tally book, the later pages", """
                    *From 23:58 a broad upright hand, one line for every lift, each signed P. D., until 05:30.*
                    04:29, bay 22. 04:32, bay 22. 04:35, bay 22. 04:38, bay 24. 04:41, bay 24. 04:44, bay 24. P. D.
                    *In the margin at 04:40, in the same hand: "Zlata swearing again."*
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
                    Sealed with yellow seal 0417732 at 11:50 and sent to slot C-12 at 12:05.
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
            blank: "Only one seal 0417732 was ever issued, and it hangs uncut on the box in F-3. The one that sailed on 204532 was a _____ (a word for a false one).",
            accepts: Accept.Words("copy", "fake", "forgery", "counterfeit", "forged", "duplicate", "replica", "imitation", "double", "twin", "clone", "knockoff", "sham", "dud", "phony", "phoney", "bogus", "false", "dummy", "substitute", "lookalike"),
            hint: "The tally's carbon gives the seal that went up at 23:10; the empties row showed you the same number, uncut. A seal cannot be in two places.",
            then: "Which of the two is yours?",
            answer: """
                Ilyukhin: Ours are etched with a laser, and the one on F-3 is etched. The numbers go on the loading list at two, so any stamp maker could press a yellow one by night.
                Ilyukhin: At half past ten I cut it. My own chalk inside, "B. I. 6/8", forty-two bundles of plywood, and across the bridge 13,620 kilograms, to the kilo. Someone painted new digits on my box.
                """);
        ilyukhin.Deduce(
            blank: "Your plywood stands in F-3, the slot the gate book gave on Thursday to 204588. So the box that sailed had come through the gate as an _____ (one word).",
            accepts: Accept.Words("empty", "empties", "emptyreturn", "return"),
            hint: "Read the Thursday line of the gate book: what was the box that went to F-3 declared to be?",
            then: "What is done with such a box at the gate?",
            answer: """
                Ilyukhin: Nothing. The bridge weighs laden boxes for export and the post opens what is declared. An empty on Baltic Line's own tractor goes straight to row F on the planner's card, its doors shut. It could have held anything at all.
                """);
        ilyukhin.Ask("Who decides where a box stands in the stack?", """
            Ilyukhin: The yard planner. Mrs Kuvshinova by day, from eight to eight, Skvortsov by night. No carrier lifts a box in the stack without his card, and every card goes into the yard book.
            Ilyukhin: I looked at last night's book. No move in row F at all. And Thursday's card at 17:15 is his, in her hours.
            """);
        var ilyukhinLast = ilyukhin.Ask("Has anyone offered you money?", """
            *He goes red to the ears.*
            Ilyukhin: On Monday, in the canteen. Skvortsov, the night planner: five hundred dollars a box to seal Baltic Line's without opening them. I said no, and told nobody, because Kharlamov's clerk died for less.
            Ilyukhin: I am saying it now. Last night I was at home in Veteranov Prospekt from seven, with my wife's parents; the post closes at six.
            """);

        var dyatlov = Talk("Porfiry Dyatlov, foreman of berth 4", after: hutLast);
        dyatlov.Ask("When did you miss your tally clerk?", """
            *Fifty-eight, a belly over his belt, a cigarette behind each ear. He talks without taking his eyes off the quay.*
            Dyatlov: At twenty-five to twelve Zlata called me: the tally was not answering. I went to the hut. Empty, the book open on the desk. I waited ten minutes, then walked along to the lashing store for a notebook and came back under the crane.
            """);
        dyatlov.Ask("Who told you he had gone?", """
            Dyatlov: Skvortsov, the night planner, at five to twelve, under the crane. "Your Venya came up to me at half past eleven, sick as a dog, white as paper. He has gone for the bus. He said sorry."
            Dyatlov: I swore, because I would have to tally till morning myself. Then I did.
            """);
        dyatlov.Deduce(
            blank: "A sick man going for the bus passes the gate, but the gate book has Venedikt in at 19:45 and never going _____ (one word).",
            accepts: Accept.Words("out", "home", "off", "away", "through", "past", "back"),
            hint: "Read the gate book's lines that Ilyukhin copied for pass 0311.",
            then: "Then where did he go?",
            answer: """
                *He takes a cigarette from behind his ear and does not light it.*
                Dyatlov: Four hundred metres from me, in a box, while I cursed him for a lazy lout. I never went to look. Why would I? The planner said he had gone.
                """);
        dyatlov.Ask("What did you find when you went back to the hut?", """
            Dyatlov: At two minutes to twelve the book lay shut, and I had left it open. I did not think about it. I opened it at the next clean page and wrote on from there, in my own hand, till half past five.
            Dyatlov: At six the agent's runner took the white copies for the ship. I did not count them.
            """);
        dyatlov.Deduce(
            blank: "The yellow carbon of 22:50 to 23:17 is in the book, but the white copy that went to the ship's agent was _____ (one word).",
            accepts: Accept.Words("missing", "gone", "torn", "tornout", "absent", "lost", "removed", "taken", "short", "ripped", "stolen", "cut", "detached", "pulled", "lacking", "destroyed", "burnt", "burned"),
            hint: "Look at the tally book again: which sheet is torn along the perforation?",
            then: "Who had the book between 23:45 and 23:58?",
            answer: """
                Dyatlov: Nobody I know of. The hut stood open. The lashing gang saw a man run into it at ten to twelve without a torch; they took him for me.
                Dyatlov: The agent rang at ten: the bundle is a page short, ten to eleven till seventeen past. Somebody wanted the ship's copy without that line, and did not know about the carbon.
                """);
        dyatlov.Ask("Did you quarrel with Venedikt?", """
            Dyatlov: On Tuesday. He wanted the tally bonus for the nights, and I said a clerk's bonus is a bookkeeper's dream. He called me a thief in front of the gang. The night bonus wants the planner's signature as well as mine, and he said he would go over my head.
            Dyatlov: The district liked that very much.
            """);
        dyatlov.Ask("Where were you from a quarter to twelve to five to?", """
            *He looks at the cigarette in his fingers.*
            Dyatlov: Walking. The lashing store, the quay, cursing him. Nobody saw me, if that is what you mean. Then under crane 2 from five to twelve till half past five, and Zlata shouting at me by name the whole night.
            """);
        var dyatlovLast = dyatlov.Deduce(
            blank: "The bars of R-7 came off at 04:41, four hundred metres from the crane, and that minute's lift stands in the tally book in your own _____ (one word).",
            accepts: Accept.Words("hand", "handwriting", "writing", "pencil", "script", "initials", "letters", "name", "signature"),
            hint: "Set the reefer's log beside the later pages of the tally book, and the tape beside both.",
            then: "Whoever opened R-7 was not under the crane.",
            answer: """
                Dyatlov: I was writing the boxes, and she was lifting them. Ask the tape.
                *He lights the cigarette at last.*
                Dyatlov: I called him a lout. I would not have shut a dog in there.
                """);

        var molchanov = Talk("Akim Molchanov, driver of carrier No. 6", after: [ilyukhinLast, dyatlovLast]);
        molchanov.Ask("What did you carry last night?", """
            *Twenty-six, a tracksuit top, hands that will not keep still. The straddle carrier stands behind him like a steel giraffe.*
            Molchanov: Ship's boxes, from row C down to crane 2. Me and No. 4, turn and turn about: each of us brings her a box every six minutes, so she lifts every three. If one of us stops, she waits.
            """);
        molchanov.Ask("Were you in row F last night?", """
            Molchanov: F is the empties. Nothing in F was going on the Koralle. Why would I go there?
            Molchanov: Look at the yard book. Every move I make is on a card.
            """);
        molchanov.Deduce(
            blank: "Zlata watched No. 6 work in row F while her crane waited, yet the yard book shows no move there: you worked without a _____ (a noun).",
            accepts: Accept.Words("card", "cards", "order", "orders", "docket", "ticket", "paper", "papers", "permit", "slip", "record", "entry", "instruction", "instructions", "authorisation", "authorization"),
            hint: "The customs inspector told you what the yard book showed for row F, and what every move in the stack needs.",
            then: "What did you move?",
            answer: """
                *He looks at his carrier, then at his shoes.*
                Molchanov: All right. From sixteen past ten till twenty-five to eleven. The box in F-3 out into the lane, the box in C-12 into F-3, and the first one up into C-12. A re-stow, that is all it was.
                Molchanov: The one from F groaned on my hoist and shifted when I braked. Twenty-seven tonnes at least, for an empty.
                """);
        molchanov.Ask("Who was at C-12 when you set the box down?", """
            Molchanov: A man with a torch, a paint tin and a stencil, in a terminal jacket. When I came back past at twenty to eleven he was painting digits on the doors in yellow.
            Molchanov: I did not look at his face. I was told not to look at anything.
            """);
        molchanov.Deduce(
            blank: "The stencil man at C-12 painted in yellow, and at 00:20 Zlata saw yellow on the thumb of the _____ (his job or his name).",
            accepts: Accept.Words("planner", "nightplanner", "yardplanner", "Skvortsov", "Emil"),
            hint: "Who climbed crane 2's ladder at twenty past midnight, and what did the crane driver notice on his hand?",
            then: "Who gave you the order?",
            answer: """
                Molchanov: Skvortsov. He came down from his cabin at ten with an envelope, two hundred dollars. "A re-stow for the crane's sequence. No card, no book, no need." At eleven he radioed me to take C-12 to the crane.
                Molchanov: It was his voice at C-12 too. He told me to move on.
                """);
        molchanov.Ask("Why did you keep quiet this morning?", """
            Molchanov: At twenty-two past eleven Venya called me on the radio: "Akim, what did you take out of F?" I said nothing, a re-stow. Then at eight I heard he was dead in a box by row F.
            *He rubs his face.*
            Molchanov: We played chess in the hut on slow nights. He always won. Two hundred dollars is what they pay a man they mean to make an accomplice.
            """);
        var molchanovLast = molchanov.Deduce(
            blank: "Had No. 6 left the quay, crane 2 would have waited. From 23:40 to 23:55 and around 04:41, the tape has a lift every _____ minutes (digits only).",
            accepts: Accept.Exactly(3),
            hint: "Look at the tape's second length: the minutes between one lift and the next when the doors of R-7 shut and when they opened.",
            then: "You never left the crane.",
            answer: """
                Molchanov: I told you. Row C to the crane and back, all night. I never went near the reefers; I do not even like the noise they make.
                *He looks up the yard at the cabin on its stilts.*
                """);

        var skvortsov = Talk("Emil Skvortsov, the night yard planner", after: molchanovLast);
        skvortsov.Ask("Did Venedikt come to your cabin last night?", """
            *Forty-four, a pressed shirt, a calculator watch, a smile that has been practised. His cabin on stilts looks down on rows F and R.*
            Skvortsov: At half past eleven. Pale, sweating, said he had eaten something. I told him to go home, and I told his foreman so. He went off towards the gate for the bus.
            Skvortsov: Ask the foreman where he was at a quarter to twelve. They quarrelled on Tuesday, the whole quay heard it.
            """);
        skvortsov.Deduce(
            blank: "You sent him for the bus at half past eleven. The last bus had gone _____ minutes before (digits only).",
            accepts: Accept.Exactly(10),
            hint: "What time does the last bus leave the junction? Levashova and his locker both know it.",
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
            blank: "The doors of R-7 opened at 04:41, and the gate book has your Audi going out _____ minutes later (digits only).",
            accepts: Accept.Exactly(14),
            hint: "Lay the reefer's log beside the gate book Ilyukhin copied.",
            then: "You stayed more than four hours longer than you say.",
            answer: """
                Skvortsov: I dozed in the cabin. It happens on nights; ask any planner in the port. I forgot, that is all.
                Skvortsov: And I lifted nothing. Half the port walks past those reefers.
                """);
        skvortsov.Ask("What have you been burning in your stove?", """
            *An iron stove for the winter nights stands in the corner of the cabin. In August its door is still warm. You lift it open.*
            *In the ash: black lumps of melted plastic, the lens ring and spring of a torch, and a small battery plate with "11" painted on it in white. On the floor by the stove lies a red screw cap off a vodka bottle.*
            Skvortsov: Spoilt cards. The yard book does not like litter.
            """);
        skvortsov.Deduce(
            blank: "The plate in your stove is painted \"11\", like the one empty slot in the tally hut's charger. It is the radio of _____ (his name).",
            accepts: Accept.Words("Lopukhin", "Venedikt", "Venya", "Venedict", "Benedikt", "clerk", "tallyclerk"),
            hint: "In the hut, whose radio was missing from its slot, and was it found on him or in the reefer?",
            then: "So he did reach this cabin.",
            answer: """
                *For the first time he does not smile.*
                Levashova: And the cap off the bottle in R-7, by your stove, and stencil yellow on your cuff. It is on R-7's button too.
                """);
        skvortsov.Ask("Where did box 204532 really go?", """
            *Levashova spreads the papers on his desk: the crane's tape, the gate book, the seal record, the tally's carbon, the carrier driver's statement.*
            Levashova: He will not say it. You lay it out for him, from the gate to the ship.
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
        skvortsov.Ask("He brought the crane's figure to the man who painted the box.", """
                *Skvortsov looks down at rows F and R.*
                Skvortsov: I want a lawyer. Not a Petersburg one. There is a firm in Moscow that sends them.
                Levashova: Bastion. The Moscow firm whose money Baltic Line turns into cargo. Of course there is.
                """);

        Ending(
            Page("Suvorovsky Prospekt, Wednesday 11 August", """
                *Emil Skvortsov is charged with the murder of Venedikt Lopukhin. A lawyer from Moscow sits beside him and answers every question with the word "tolerance".*
                Akim Molchanov signs a statement about the re-stow and the two hundred dollars. Zlata Tverdokhlebova's tape, the tally's carbon, the reefer's log and the plate from the stove go to the prosecutor in one envelope.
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
