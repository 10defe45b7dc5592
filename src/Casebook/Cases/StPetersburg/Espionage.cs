using Casebook.Cases.Writing;

namespace Casebook.Cases.StPetersburg;

// Solution: Tikhon Kharlamov, 53, shift supervisor of the weighbridge and gate at the container terminal on Kanonersky
// Island, ran down his clerk Luka Kolchin, 44, with his red VAZ-2107 on the terminal road on Tuesday 27 July 2004 at
// about 23:07, and took the green folder of copies Kolchin was carrying to the Danish surveyor Anders Holm.
// Why: since May Kharlamov has released fourteen of Baltic Line Forwarding's boxes, declared as birch plywood but 12 to 15
// tonnes heavier on the weighbridge, "within tolerance" on his own signature, instead of sending them to the customs
// post to be opened (Baltic Line's expediter pays him 300 dollars a box). Holm, who says he surveys cargo for a Hamburg
// firm, really works for London underwriters whose feeder ship Koralle has sailed three times from this berth too deep
// in the water; he paid Kolchin 600 dollars on Sunday and owed him 1,400 more for copies of the fourteen tickets. On
// Monday night Kolchin made two sets (the copier counter jumped by 28) and hid one in his sideboard at home. On Tuesday
// at 22:40 Kharlamov, who had read the counter, shouted at him in the weighbridge office (the guard heard "when the
// Dane has them, it is you who goes down, not me"); at 22:45 Kolchin rang his wife: "Tikhon knows."
// How and when: at 23:02 Kolchin walked out of the gate (gate book) towards the bus shelter at the junction, 900 m up
// the terminal road, to hand the folder to Holm at 23:15 and ride home in his car. At 23:06 Kharlamov drove out, both
// headlamps burning (the guard). At 350 m he crossed the empty road onto the pavement on the fence side and struck
// Kolchin from behind with his left front (no braking marks, tyre scuffs on the kerb, both shins broken 47 cm above
// the heel: a Zhiguli's bumper; orange indicator glass moulded "2107" and cherry-red paint at the kerb). He stopped
// thirty metres on (a fresh oil spot: an old Zhiguli bleeds oil when it stands), walked back, took the folder from the
// shoulder bag and left the wallet with Holm's 600 dollars in it. At 23:10 a small car with only its right headlamp
// came out of the terminal road by the shelter (Holm by his dashboard clock, Gubanov by his watch): four minutes for a
// road a car drives in one. At 07:30 on Wednesday he had the left headlamp, indicator and wing mended at a garage on
// the island road (Gubanov's driver), came to work by bus (the guard) and at 08:30 burnt the folder in the bin behind
// the weighbridge office with "old shift sheets" (the guard found a corner of green card in the ash). He lies that a yard
// bollard broke his lamp at 22:50, then that he hit a dog and never stopped; then that he stopped and found him dead
// already; he never admits the folder or the money.
// What each hides: Holm lies that he spent the evening in his hotel (he was waiting at the shelter) and hides his
// clients until pressed. Vitold Gubanov, Bastion's man minding Baltic Line's security, hides that he was shadowing
// Holm and denies the payments at the weighbridge; he gives Kharlamov up to keep the militia out of the port. Glafira
// Kolchina hides nothing. Agrippina Shubina, the guard, hides nothing.
// False trails: the lorry driver who found him (the district's first idea), ruled out by the bumper height (a lorry's
// is 65 cm), the blue unmarked lorry and its time at the gate (23:31); a spy killing for the security service (Holm's
// shipyard photographs from a tourist boat; the Big House itself dropped him); Holm, who was owed the papers, not
// threatened by them, and sat at the shelter from 23:00 to 23:25 with Gubanov's jeep behind him; Gubanov and Bastion
// (Volkov's people silencing a leak), ruled out because the jeep never left the junction (Holm), its steel bar is 70 cm
// high and unmarked, and the car that did it came from the terminal; robbery (the 600 dollars left in the wallet); an
// accident in the dark (no braking, the kerb crossed, the four minutes and the oil spot, the folder gone).
// Verdict: who (both lamps at the gate at 23:06, one lamp at the shelter at 23:10; the red Zhiguli glass and paint;
// the garage at 07:30; the four minutes; the quarrel and "Tikhon knows"); what Holm was after (the weighbridge tickets
// against the declared weights; his own account of the Koralle; Gubanov's "he photographs our box numbers"; the Big
// House's note: containers, not hulls); why (the tickets every one signed by Kharlamov; the quarrel; the folder taken
// and the dollars left).
// The thread: the last four of the fourteen boxes sailed on the Koralle for Hamburg at six on Wednesday, bound on for
// Hong Kong; the second set of tickets is the first paper proof that Baltic Line's plywood is not plywood.

/// <summary>St Petersburg: a weighbridge clerk run down on the terminal road on his way to sell a foreigner the port's true weights.</summary>
public sealed class Espionage : Case<Espionage>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "A weighbridge clerk is run down on the road out of the container terminal. He was carrying papers for a foreigner, and the security service wants the foreigner.",
        hints:
        [
            "A low car struck him from behind, and its glass and paint lay at the kerb. Which cars went down the terminal road between 23:02 and 23:31?",
            "The gate book gives the minute each car went out; two watchers by the shelter saw the minute a one-eyed car came out. How long does that road take?",
            "The guard saw both lamps burning at 23:06; at the shelter one was dark. Whose left lamp broke on that road, and who had it mended at half past seven?",
            "Every overweight box went out on one man's signature, and on Tuesday night he learnt that Kolchin had copied the tickets. The folder went; the dollars stayed.",
        ],
        Question("Who killed Luka Kolchin?",
            "Anders Holm", Right("Tikhon Kharlamov"), "Vitold Gubanov", "The Finnish lorry driver", "No one: an accident in the dark"),
        Question("What was Holm really after in the port?",
            "The naval yards' new hulls", Right("The true weight of the boxes"), "A cut of the gate's bribes",
            "Volkov's accounts in the city"),
        Question("Why was Kolchin killed?",
            "To stop a leak for Bastion", "For the Dane's dollars", Right("To hide the signed tickets"),
            "Over the wasted copier paper"));

    protected override void Write()
    {
        Opening(
            Page("Suvorovsky Prospekt, Wednesday 28 July 2004", """
                *Six weeks in Petersburg: a borrowed office, a kettle that trips the fuse, a window on a courtyard the sun never reaches.*
                Captain Sorokina: A clerk from the container terminal on Kanonersky Island, Luka Kolchin. Run down on the terminal road last night at about eleven, and the car drove on.
                Captain Sorokina: The district would write it up as a road accident, except that the Big House rang the prosecutor at eight. Kolchin had been meeting a foreigner. And every box on that terminal is Baltic Line's.
                """),
            Page("Kanonersky Island", """
                *A low grey sky over the cranes. The white nights are over; after eleven it is dark again.*
                Kuznetsov: The local man is waiting by the gate. Senior Lieutenant Yevdokimov, Kirov district. He has been on that road since midnight.
                Captain Sorokina: Be polite to him. It is his city, and he will remind you of it.
                """));

        var yevdokimov = Talk("Senior Lieutenant Yevdokimov, Kirov district");
        yevdokimov.Ask("What happened here?", """
            *Fifty, a grey mackintosh, a tie knotted as if for a funeral. He shakes your hand as if he were signing for it.*
            Yevdokimov: Luka Kolchin, forty-four, clerk at the terminal's weighbridge. A Finnish lorry driver found him on the pavement of the terminal road at 23:34, three hundred and fifty metres from the gate.
            Yevdokimov: Somebody ran him down and did not stop to apologise. In Petersburg we used to have manners.
            """);
        yevdokimov.Ask("What did the surgeon find?", """
            Yevdokimov: Struck from behind. Both shins broken at the same height, forty-seven centimetres above the heel: that is where the bumper met him. Then over the bonnet and down on his head; the neck broke. Quick, at least.
            Yevdokimov: Dead between eleven and midnight. Sober. A man who walked that road every night for nine years.
            """);
        yevdokimov.Ask("Could the lorry that found him have done it?", """
            Yevdokimov: The district thought so at one in the morning. A Volvo tractor's bumper sits sixty-five centimetres off the road, and it would have taken his knees, not his shins. The lorry is blue, and there is not a mark on it.
            Yevdokimov: Besides, it left the gate at 23:31 and the driver radioed four minutes later. Killers are rarely so punctual.
            """);
        yevdokimov.Ask("What was left on the road?", """
            Yevdokimov: At the kerb: orange glass from an indicator, with "2107" moulded on it, and clear glass from a headlamp. Flakes of cherry-red paint. A Zhiguli, the "seven", the car every second man in this city drives.
            Yevdokimov: No braking marks before the spot. The tyres scuffed the kerb: the car crossed the road to the pavement on the fence side, where he walked.
            """);
        yevdokimov.Ask("Did the car stop?", """
            Yevdokimov: Thirty metres past him there is a fresh spot of engine oil on the road, the size of my palm. It has not rained since Sunday, so it is last night's. An old Zhiguli that stands with its engine running bleeds like that.
            Yevdokimov: A car does the whole road, gate to shelter, in a minute. Two if it crawls.
            """);
        yevdokimov.Ask("Show me the road.", """
            Yevdokimov: It runs nine hundred metres straight, between the fence and the railway sidings, from the gate to the junction with the island road. At the junction is the bus shelter; the last bus goes at 23:20.
            Yevdokimov: One pavement, on the fence side, the left as you go out. A lamp every fifty metres, and half of them dead.
            """);
        yevdokimov.Ask("What did he have on him?", """
            Yevdokimov: A brown shoulder bag, lying open beside him: a thermos and an evening paper. In his jacket, his pass and his wallet: nine hundred roubles and six hundred dollars in hundreds. A clerk who earns two hundred a month.
            Yevdokimov: Six hundred dollars, and nobody took them. His wife says he left home with a green folder. There is no folder.
            """);
        yevdokimov.Ask("Why is the security service interested?", """
            Yevdokimov: The Big House, on Liteyny. A Dane called Anders Holm, a cargo surveyor, has been in the port since the twelfth. Last week he photographed the Admiralty yards from a river boat, and they put him on a list.
            Yevdokimov: They read his hotel's faxes too. This morning their man told me: "Containers, not hulls. Not ours." Then he asked me to keep them informed.
            """);
        var road = yevdokimov.Ask("Whose boxes go through this terminal?", """
            Yevdokimov: Everybody's, but the ones with "BLFU" on the doors are Baltic Line Forwarding's. Plywood for Hamburg, by their papers. Their security man is a Muscovite called Gubanov; he arrived in June with a black Land Cruiser and a smile.
            Kuznetsov: Bastion's. Volkov's firm. We know the smile.
            """);

        var agrippina = Talk("Agrippina Shubina, the gate guard", after: road);
        agrippina.Ask("Tell me about last night.", """
            *Sixty-eight, a cardigan over her uniform, knitting on the desk and a radio playing Shostakovich very quietly. Thirty years on the trams, nine in this booth.*
            Agrippina: I come on at eight in the evening and go off at eight in the morning; last night the militia kept me till nine. At two minutes past eleven Luka went out on foot, as every night. "Last bus, Agrippina Pavlovna." He was in a hurry. He was never in a hurry.
            """);
        agrippina.Ask("May I see the gate book?", """
            Agrippina: Everything goes in the book, my dear. The book and I are the only honest things on this island.
            *She turns it round on the desk for you.*
            """,
            plays: Document(
                Page("The gate book, Tuesday 27 July 2004", """
                    *A ledger in ruled columns, in a round tram-driver's hand.*
                    17:40 Ford Focus, silver, hired (visitor pass 14, Holm A.), out.
                    18:05 Toyota Land Cruiser, black (Baltic Line, Gubanov V.), out.
                    22:15 Volvo tractor, blue, Finnish plates, in for box TRLU 518822.
                    23:02 Kolchin L., weighbridge, on foot, out.
                    23:06 VAZ-2107, red (Kharlamov T., shift supervisor), out.
                    23:31 Volvo tractor, blue, Finnish plates, out with box TRLU 518822.
                    23:35 The Finnish driver radios: a man lying on the road. Militia rung at 23:36.
                    """)));
        agrippina.Ask("Did you see the cars go out?", """
            Agrippina: I see every car. The barrier will not rise until I press it, and I look them in the face. Tikhon's seven went out a few minutes after Luka, both lamps burning, like a tram at a crossing. I waved; he did not wave back.
            Agrippina: The Finn went out at half past eleven. Nobody else, until your people came.
            """);
        agrippina.Ask("Did anyone quarrel last night?", """
            Agrippina: At twenty to eleven, in the weighbridge office. The window was open; it was close. Tikhon was shouting: "Twenty-eight copies on Monday night, Luka! Twenty-eight!"
            Agrippina: And Luka, quite calm: "When the Dane has them, it is you who goes down, not me." Then Tikhon slammed the window.
            """);
        agrippina.Ask("Who is Tikhon Kharlamov?", """
            Agrippina: The shift supervisor. He has the weighbridge, the gate and me. A navy warrant officer once, and he still walks as if the deck were moving. Nine years he has driven that red seven through my barrier.
            Agrippina: He has a new roof on his dacha this summer. A supervisor's wage does not run to roofs.
            """);
        agrippina.Ask("What does the weighbridge do?", """
            Agrippina: Every box that leaves is weighed going out. If the scales and the papers disagree by more than five in a hundred, the box goes to the customs post to be opened. That is the rule.
            Agrippina: Unless the supervisor signs it through. I only raise the barrier, dear. I see what comes out.
            """);
        agrippina.Ask("Did you see the foreigner here?", """
            Agrippina: The Dane? A polite man; he takes off his hat to an old woman, which nobody here does. He came with his camera every day and wrote down box numbers in a little book.
            Agrippina: And the Muscovite in the black jeep always went out not long after him. Every day. I notice who follows whom.
            """);
        var agrippinaLast = agrippina.Ask("Was anything different this morning?", """
            Agrippina: Tikhon came in at eight by the bus, the first time in nine years; his seven was at the garage, he said. At half past eight the bin behind the weighbridge office was smoking. Old shift sheets, he said.
            *She counts stitches, not looking at you.*
            Agrippina: When he had gone in, I looked. A corner of green card, curled up in the ash. He did not ask me about Luka. Everybody asked me about Luka.
            """);

        var glafira = Talk("Glafira Kolchina, the widow", after: road);
        glafira.Ask("When did you last see your husband?", """
            *Forty-two, a ward nurse, still in the cardigan she wore to identify him. A flat in Kupchino: a sideboard, a television, a kitten on the windowsill.*
            Glafira: At half past seven, when he went to his shift. He had a green folder under his arm, not in his bag. Twenty years he carried a thermos and a paper. Never a folder.
            """);
        glafira.Ask("What was in the green folder?", """
            Glafira: Copies of his tickets from the weighbridge. He said a Dane would pay two thousand dollars for them. He was to hand them over at the bus shelter at a quarter past eleven, and the Dane would drive him home.
            Glafira: I told him: Luka, nobody pays a clerk two thousand dollars for paper. He laughed at me.
            """);
        glafira.Ask("Where did six hundred dollars come from?", """
            Glafira: From the Dane, on Sunday, at this table. He drank my tea and counted it out; the rest, fourteen hundred, when Luka brought the copies.
            Glafira: It was for our girl's college. Did the man who killed him leave the money? Then he was no thief. He was something worse.
            """);
        glafira.Ask("Was he afraid of anyone?", """
            Glafira: Of Tikhon Kharlamov, his supervisor. Luka said every heavy box goes out on Tikhon's signature and Tikhon has put a new roof on his dacha with it.
            Glafira: He said it as a joke. Luka made jokes of everything, and then lay awake.
            """);
        glafira.Ask("Did he ring you last night?", """
            Glafira: At a quarter to eleven, from the weighbridge. I was on the ward; the sister brought me the telephone. He said: "Tikhon knows. Do not worry. At a quarter past eleven I will be in the Dane's car."
            *She holds the cup without drinking.*
            Glafira: I did worry. I was right to.
            """);
        glafira.Ask("Did he keep anything at home?", """
            Glafira: He made two of everything on Monday night, on the office copier. "If they take one, there is the other." He put the second lot under the tablecloths in the sideboard.
            *She kneels, lifts the linen and hands you a second green folder.*
            Glafira: Take it. I do not want it in my house.
            """,
            plays: Document(
                Page("Fourteen weighbridge tickets, copies, May to July 2004", """
                    *Photocopies of carbon tickets from the terminal weighbridge, every one a Baltic Line box for Hamburg, every cargo "birch plywood".*
                    Ticket 5512, 14 May, box BLFU 204117: declared 11,200 kg. Weighed gross 28,300 kg, less the box's own 2,300 kg. Stamped "Within tolerance, released", signed T. Kharlamov.
                    Ticket 6030, 9 June, box BLFU 204251: declared 10,800 kg. Weighed gross 25,400 kg, less 2,300 kg. Stamped and signed the same.
                    *Twelve more, stamped and signed the same.*
                    """),
                Page("The last sheet, in pencil", """
                    *In Luka Kolchin's small, careful hand, on the back of the last copy.*
                    All fourteen over by 12 to 15 tonnes. By the rule each goes to customs to be opened. Not one went: each released on T. Kh.'s own signature, on his shift.
                    The last four, 204388 to 204391, on the Koralle for Hamburg, Wednesday 28th.
                    The other set goes to the Dane. L. K.
                    """)));
        glafira.Ask("Did he know the men from Baltic Line?", """
            Glafira: A polite Muscovite came to the weighbridge window in June, asked how the scales were set, and left him a bottle of French cognac. Luka poured it down our sink.
            Glafira: He said: "Those people do not give presents. They pay deposits."
            """);
        var glafiraLast = glafira.Ask("Who gains by his death?", """
            Glafira: Nobody gains by a clerk. A flat in Kupchino with a mortgage, and a pension that would not keep the kitten.
            Glafira: Somebody loses less, that is all. Find out who.
            """);

        var holm = Talk("Anders Holm, the Danish surveyor", after: glafiraLast);
        holm.Ask("What brings a Danish surveyor to this port?", """
            *Fifty-one, tall, grey, a linen jacket creased in the right places. His Russian is careful and a little old-fashioned; he learnt it in Riga, he says, a long time ago.*
            Holm: A firm in Hamburg sends me where cargo is damaged and insurers are unhappy. I measure things. Here since the twelfth, at a hotel on Vasilievsky Island.
            """);
        holm.Ask("Where were you last night?", """
            Holm: In my hotel from nine. A sandwich in my room and your television, which is very loud and very sad.
            Holm: I was sorry to hear about the clerk. I saw him at the weighbridge window, like everybody.
            """);
        holm.Ask("Did you know Luka Kolchin?", """
            Holm: To say good morning. Everyone who wants a box weighed stands at his window.
            *He straightens the cuff of his shirt.*
            Holm: I am a foreigner in your port. I know how that looks. I try not to know anybody too well.
            """);
        holm.Deduce(
            blank: "Holm says he spent the evening in his hotel. Kolchin had arranged to hand his folder over to the Dane at the bus _____ at 23:15.",
            accepts: Accept.Words("shelter", "stop", "busstop", "busshelter"),
            hint: "His widow told you where her husband meant to meet the Dane, and at what time.",
            then: "You were waiting for him on the island road.",
            answer: """
                *He takes his glasses off and rubs his eyes.*
                Holm: Yes. In my hired Ford, by the bus shelter, from eleven. He was to come at a quarter past with the copies, and I would drive him home to Kupchino.
                Holm: He did not come. The last bus came at twenty past and went. At twenty-five past I drove away. I lied because I know how it looks.
                """);
        holm.Ask("What did you see from the shelter?", """
            Holm: At ten past eleven by the clock in the car, a small car came fast out of the terminal road, turned left towards the city. Only its right headlamp burning; a Zhiguli shape. Under those orange lamps every colour is brown.
            Holm: Nothing else came out while I waited. Behind me, fifty metres back, sat the black jeep that follows me every evening.
            """);
        holm.Ask("What were you really after in the port?", """
            Holm: Not Hamburg. Underwriters in London, who insure the feeder ship Koralle. Three times since May she has sailed from this berth thirty centimetres deeper than her papers allow.
            Holm: Somebody puts twelve to fifteen tonnes more into each box than the eleven of plywood it declares. The boxes are trans-shipped at Hamburg for Hong Kong. My clients would like to know what they insure.
            """);
        holm.Ask("The Big House says you photograph shipyards.", """
            Holm: From a tourist boat on the Neva, with forty Germans, all of us photographing the yards. Your security men read my faxes to London; they know what is in my films.
            *He takes a small notebook from his jacket and lays it open: columns of box numbers, seal numbers, draught marks.*
            Holm: Box numbers. Seals. The marks on a ship's hull. That is my espionage.
            """);
        holm.Ask("What did you pay Kolchin for?", """
            Holm: Six hundred dollars on Sunday, fourteen hundred on delivery: copies of fourteen weighbridge tickets. Every one signed through by the same man, he said, and he would not tell me the name until I paid.
            Holm: He called the tickets his insurance. A bad joke to make to a man in my trade.
            """);
        var holmLast = holm.Ask("Will you stay in the city?", """
            Holm: I have a ticket for Copenhagen on Thursday, unless you keep me. A foreigner waiting at night for a dead man's papers is the easiest answer in the world. I have read your newspapers.
            Holm: But I did not need him dead. I needed him at the shelter at a quarter past eleven, with his folder.
            """);

        var gubanov = Talk("Vitold Gubanov, Baltic Line's security", after: holmLast);
        gubanov.Ask("Who do you work for?", """
            *Forty-five, a good suit in a cheap office, Moscow vowels. He pours you water you did not ask for.*
            Gubanov: Bastion, in Moscow. Since June I mind Baltic Line Forwarding's security at the port. Mr Volkov's clients like their boxes to arrive, colleague. I see that they do.
            """);
        gubanov.Ask("Where were you last night at eleven?", """
            Gubanov: In my car on the island road, with a thermos, watching a Danish surveyor wait at a bus shelter for somebody who never came. From eleven until twenty-five past; then I followed him to his hotel.
            Gubanov: It is my work to know who is curious about our boxes. Curiosity is not yet a crime, even in Petersburg.
            """);
        gubanov.Ask("Did you see a car come out of the terminal road?", """
            Gubanov: At ten past, by my watch. A Zhiguli with one eye, the right one, going fast towards the city. I notice cars, colleague, not colours; at night under sodium lamps you cannot.
            Gubanov: The Dane did not move from his Ford. Neither did I.
            """);
        gubanov.Ask("Did you drive up the terminal road last night?", """
            Gubanov: No. And my car carries a steel bar in front, seventy centimetres off the road. Ask your surgeon what that does to a man; then look at my bar. It is in the yard, without a scratch.
            Gubanov: If Bastion wanted a clerk quiet, we would pay him more. Dead clerks bring the militia. We do not like the militia.
            """);
        gubanov.Ask("Did Baltic Line pay anyone at the weighbridge?", """
            Gubanov: Baltic Line pays the port's tariff to the kopek and has the receipts. What a supervisor does with his shift is his affair.
            *He smiles, as if that settled it.*
            Gubanov: I was told a clerk poured my cognac down his sink. A pity. It was good cognac.
            """);
        gubanov.Ask("Where are the boxes now?", """
            Gubanov: The last four sailed on the Koralle for Hamburg at six this morning. Plywood for furniture factories in Asia; the papers say so and the customs stamp says so.
            Gubanov: If your Dane's clients want to weigh them again, they may do it in Hamburg.
            """);
        var gubanovLast = gubanov.Ask("Why would you help me?", """
            Gubanov: Because I want you out of our port by Friday. So: our driver takes the Land Cruiser to the garage on the island road every morning at half past seven. This morning your supervisor Kharlamov was there with a red seven, having a new left headlamp and indicator put in while they beat out the wing.
            Gubanov: Whatever the man did, he did for himself.
            """);

        var kharlamov = Talk("Tikhon Kharlamov, the shift supervisor", after: [agrippinaLast, gubanovLast]);
        kharlamov.Ask("Tell me about last night.", """
            *Fifty-three, heavy, a striped navy vest under his shirt, a face like a closed hatch.*
            Kharlamov: Shift to eleven. Locked the office, drove out, home to Avtovo by the island road. Saw nothing. Dark road, half the lamps out, I have written to the port about it twice.
            Kharlamov: Luka? Good clerk. Talked too much.
            """);
        kharlamov.Ask("What did you and Kolchin quarrel about?", """
            Kharlamov: Paper. He ran off twenty-eight copies on the office copier on Monday night, by the counter, and the paper comes out of my shift's money. I told him so.
            Kharlamov: On a ship you shout. It clears the air.
            """);
        kharlamov.Ask("Why is your car at the garage?", """
            Kharlamov: I hit the bollard by the weighbridge at ten to eleven, turning. An old Zhiguli is soft as butter: the left lamp went, the indicator, the wing.
            Kharlamov: I had it fixed this morning. A man is allowed to mend his own car.
            """);
        kharlamov.Ask("The guard saw both your lamps lit at 23:06.", """
            *He looks at his hands.*
            Kharlamov: The old woman sees what she likes. Maybe the glass cracked and the bulb burned a while.
            *Then, lower:*
            Kharlamov: All right. On the road something jumped out at me. A dog, a big one; the dockers' dogs run in packs there. I felt it and drove on. You do not stop for dogs on that road at night.
            """);
        kharlamov.Deduce(
            blank: "Kharlamov says he drove on without stopping. His one-eyed car took _____ minutes from the gate to the bus shelter (digits only).",
            accepts: Accept.Range(4, 4),
            hint: "The gate book gives the minute his car went out. Holm and Gubanov each give the minute a one-eyed car came out by the shelter.",
            then: "That road takes a car one minute. Where did the rest go?",
            answer: """
                *He is quiet for a long time.*
                Kharlamov: I stopped. I thought it was a dog. I walked back, and it was Luka on the pavement, and he was dead already; I swear it on my mother. I panicked, and I drove.
                Kharlamov: That is manslaughter, a careless driver. Write it so.
                """);
        kharlamov.Ask("Your car crossed the road onto his pavement.", """
            Kharlamov: The road is narrow and it was dark. The wheel pulled; the seven always pulled to the left.
            *His jaw works.*
            Kharlamov: Nine years I drove that road without touching a kerb. Last night it pulled. That is all.
            """);
        kharlamov.Ask("Where is the green folder he carried?", """
            Kharlamov: What folder? I touched nothing. I looked at his face and ran to my car. This morning I burnt the old shift sheets, as I do every month.
            Kharlamov: Ask the Dane about folders. Or that Muscovite. The port is full of people who want papers.
            """);
        kharlamov.Ask("Every heavy box went out on your signature.", """
            Kharlamov: I sign what the scales show. The scales are old; in damp weather they lie.
            Kharlamov: Three hundred dollars a box? Who says so, the Dane? A dead clerk? Prove it.
            *He stands, as if the watch had changed.*
            Kharlamov: I want a lawyer now. A Petersburg one.
            """);
    }
}
