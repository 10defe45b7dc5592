using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.StPetersburg;

// Solution: Lukyan Tyurin, 52, the customs broker who files Baltic Line Forwarding's export declarations, hired the
// locksmith Yermolai Sitnikov, 46, to carry the green safe out of Warehouse 7, and killed him with the exhaust of a
// petrol generator in garage 112 of the Smolenka garage cooperative on Vasilyevsky Island, at about 23:00 on Friday
// 27 August 2004. Sitnikov died between midnight and two; he was found at 08:25 on Saturday 28 August.
// Why the safe: Baltic Line pays Tyurin 1,500 dollars a sailing to file its boxes of "plywood", "loom parts" and
// "machine parts" without asking why the weighbridge reads tonnes over; the payments stand in Volkov's real books,
// which Katina Karpova, the bookkeeper across the manager's landing, kept in a brown folder in the green safe (Tyurin
// saw her lock them away when he brought her the weighbridge slips). When Shafranov, who sat in the same books, was
// shot on 15 August, Tyurin took it for Moscow cleaning house (it was a widow's revenge), got phenazepam for his
// nerves on Tuesday 17 August, and wanted the pages with his name as his insurance. He rented garage 112 on 20 August
// from the widow Praskovya Borzova through the watchman, as "Lebedev", and took both keys to her old padlock, a kind
// that will not shut without its key; Sitnikov (who had fitted his office locks in 2003) was to have 1,000 dollars,
// 500 paid. After the break-in (out of the warehouse at 01:51 on Wednesday, the bridges up) Sitnikov fetched a bag
// from his booth at 06:30 and brought the safe in his white Gazel a little after seven, Tyurin beside him; Tyurin
// drove the van away and hid it in the chandler's shed behind his office.
// Sitnikov could not open it: the plate behind the dial was hardened; two bits broke on Thursday, when Tyurin brought
// the generator, and the last on Friday evening. By feel he found five clicks on the dial, 4, 8, 11, 26 and 28, but not
// which three were true or their order. On Thursday the police put his face out; on Friday at 19:10 he paged Tyurin
// (subscriber 2093) from the watchman's telephone: "Lebedev, come tonight or tomorrow I go to Suvorovsky myself. Ye."
// Suvorovsky Prospekt is police headquarters; in 1997 he had named the men who hired him and served four years of
// nine, and he meant to trade Tyurin's name the same way.
// How: at 21:00 Nosach shouted at him over the engine and the drill; the last bit broke, and Sitnikov switched off and
// sat by a candle. Tyurin came at 22:40 in his dark-blue Volvo estate (V 414 OK 78) with a half-litre of vodka into
// which he had crushed fifteen of his 1 mg tablets (the lab: 6 mg in the 200 ml left, so 15 mg in the full bottle; his
// box of 50 from 17 August holds 24, fifteen short of one a night for eleven nights). Sitnikov drank 300 ml and slept.
// Tyurin filled the generator (4 litres, about six hours at the quarter load of the 500 W lamp on a 2 kW set) from the
// canister in his boot and started it at about 23:00, went out, pushed the exhaust hose back through the hole in the
// back wall into the garage and stuffed the hole from the lane with a yellow car cloth (a pack of three in his car holds
// two), shut the padlock on the outside hasp with his key, and drove out at 23:25. He meant to come back on Sunday at
// seven with a van (his desk diary) for the safe, pull out the cloth, take off the padlock and leave an accident: a
// drunk, a generator, a shut garage. The engine droned at the 01:00 and 03:00 rounds and ran dry at 05:00 (the silence
// woke the watchman); at 08:10 the neighbour Trofim Nosach smelt exhaust under the doors and the watchman cut the lock.
// What each hides: Tyurin lies that he was home all evening, that he does not know Sitnikov, that he takes one tablet a
// night, that Sitnikov paged him for money, and at the last that he only put Sitnikov to sleep. Mitrofan Rogozin, the
// watchman, hides that he took a tip from "Lebedev" to ask nothing and told the Bastion men nothing. Trofim Nosach of
// garage 111 threatened to "shut it for good" at 21:00 and walked out at 21:30, leaving his taxi in 111, with no key to
// 112. Two Bastion men asked at the gate with Sitnikov's photograph at 16:00 and left at 16:20 without the safe.
// False trails: an accident (the padlock shut on the outside, a lock that needs its key to shut, Sitnikov's own key in
// his pocket, the hose pushed in and the hole stuffed from the lane); the phenazepam (enough to sleep, not to kill;
// carbon monoxide 68 per cent); Nosach's threat (no key, gone at 21:30, the engine quiet after); Bastion (left at 16:20,
// and they would not have left the safe); more money (Tyurin's own story, and the unpaid 500 in the notebook, but the
// page asks for nothing and names Suvorovsky); Bogomolov for the folder (he knows the numbers by Karpova's rule, but the
// slip is initialled K. K., like the memo and Tyurin's margin).
// Verdict: who (the Volvo's times, the padlock key on his ring, the pager on his desk, the tablets, the cloth, the van in
// his shed); how (the cherry-pink skin, 68 per cent, the hose and the cloth); when (quiet at 22:40; six hours from a full
// tank to the silence at five; Tyurin's "the engine running" at 23:25); why (the page naming Suvorovsky, Levashova's
// account of 1997, the notebook's "done with L."); who emptied the folder (the slip of 23 August initialled K. K.; the
// memo of the same day signed K. K.; Tyurin's "Karpova kept them in the green one").
// The dial: Karpova's memo (23.08.04: the Koralle's last sailing, day, month, year) with Tyurin's file (the Koralle
// sailed 28 July, 11 August, 26 August) gives 11, 8, 4; Sitnikov's clicks hold it, and 26 (the sailing after the memo)
// and 28 (a sailing before the last) are false gates.

/// <summary>St Petersburg: the burglar of Warehouse 7 found dead in a locked garage, the safe he stole still shut.</summary>
public sealed class TheBreakInPart2 : Case<TheBreakInPart2>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MASTER",
        intro: "The locksmith who stole Baltic Line's green safe is found dead beside it in a locked garage on Vasilyevsky Island.",
        hints:
        [
            "That padlock will not shut without its key, and it was shut on the outside. Who held the other key?",
            "Read the pager message Sitnikov sent on Friday evening, then what Levashova told you of Suvorovsky and of 1997.",
            "The lamp is a quarter of the generator's load, a full tank runs six hours, and it fell silent at five. Whose car was in then?",
            "The vodka was drugged. Count the tablets in Tyurin's box against the nights since its label's date.",
            "The dial: Karpova's memo gives the rule and its date, Tyurin's file the Koralle's sailings, Sitnikov the clicks.",
            "Lukyan Tyurin drugged the vodka, started the engine, turned the exhaust in and padlocked the garage at about eleven.",
        ],
        Question("Who killed Yermolai Sitnikov?",
            Right("Lukyan Tyurin"), "Trofim Nosach", "Mitrofan Rogozin", "A Bastion man", "Nobody at all"),
        Question("What killed him?",
            "Phenazepam crushed in his vodka", Right("Exhaust turned into the garage"), "His own generator left running", "Drink and a worn-out heart"),
        Question("When was the generator started for the last time?",
            "About 19:10 on Friday", Right("About 23:00 on Friday"), "About 01:00 on Saturday", "About 05:00 on Saturday"),
        Question("Why was Sitnikov killed?",
            "He had opened the safe himself", "He wanted more money for the job", Right("He threatened to go to the militia"), "Bastion paid to have him silenced"),
        Question("Who had emptied the folder in the safe?",
            Right("Katina Karpova on 23 August"), "Ilarion Bogomolov on 23 August", "Sitnikov in garage 112 on Friday", "Lukyan Tyurin on Friday night"));

    protected override void Write()
    {
        Opening(
            Page("Vasilyevsky Island, Saturday 28 August 2004", """
                *A still, grey morning. Not a breath of wind on the Smolenka; the willows hang over brown water.*
                Captain Sorokina: Yermolai Sitnikov. The locksmith who took Baltic Line's green safe out of Warehouse 7 on Tuesday night. He has been found.
                Captain Sorokina: Dead, in a rented garage by the Smolenka, with the safe beside him. Still shut.
                """),
            Page("The garage cooperative", """
                *Three rows of brick garages behind a wire fence, a barrier, a watchman's hut with a geranium in the window.*
                Kuznetsov: Four days the whole city looked for him, and he was sitting across the river.
                Captain Sorokina: Baltic Line ships for Volkov, the Moscow man whose private security firm guards half that city's money.
                Captain Sorokina: Somebody paid Sitnikov to carry sixty kilos of steel out of the port. Find who. And open that safe before Volkov's people hear we have it.
                """));

        var levashova = Talk("Senior Lieutenant Varvara Levashova, at the garages");
        levashova.Ask("What happened here?", """
            *She stands by garage 112 with a handkerchief in her fist. The steel doors are wide open to air it.*
            Levashova: The man in 111 smelt exhaust under these doors at ten past eight. No answer to knocking. The watchman cut the padlock at twenty-five past and found him on a camp bed. We were here at ten past nine.
            """);
        levashova.Ask("Who was he?", """
            Levashova: Yermolai Sitnikov, forty-six, locksmith, two terms: a shop's storeroom in 1989 and a jeweller's safe in 1997. In 1997 he named the two men who had hired him and served four years of nine.
            Levashova: On Thursday our headquarters on Suvorovsky put his face on every board for the break-in at the port, and on Friday in the evening paper. The whole city never found him. His neighbour's nose did.
            """);
        levashova.Ask("What does the surgeon say?", """
            Levashova: No wound, no bruise, no sign of a fight. His skin is cherry-pink, all over, the lividity too: the surgeon says it like a man who has seen it every winter in the dachas.
            Levashova: He had drunk, and his heart was an old man's, from the camps. The blood has gone to the laboratory.
            """);
        levashova.Deduce(
            blank: "Cherry-pink skin and lividity in a shut garage: he was killed by _____ (one word).",
            accepts: Accept.Words("monoxide", "carbonmonoxide", "carbon", "fumes", "exhaust", "exhaustfumes", "exhaustgas", "gas", "smoke", "generator"),
            hint: "Levashova named the colour; think what a running engine breathes out in a shut room.",
            then: "Could it have been an accident?",
            answer: """
                Levashova: The district would love that. A drunk, a generator, a shut garage, case closed by dinner.
                Levashova: Look at the doors and the back wall before you let them sign it.
                """);
        levashova.Ask("When did he die?", """
            Levashova: Between midnight and two, the surgeon says, no closer. Stiff through, cold, and the garage still stinking of petrol smoke at nine.
            Levashova: The bottle on his table and both glasses have gone to the laboratory with his blood. Yevdokimov from the Kirov district is chasing them; the break-in at the port is his.
            """);
        var levashovaLast = levashova.Ask("Who rents this garage?", """
            Levashova: It belonged to one Borzov, dead since 2001. His widow, Praskovya Borzova, seventy-nine, lets it through the watchman and never comes near. She says a man paid two months in dollars.
            Levashova: Look inside, then talk to the watchman. He writes everything down.
            """);

        var garage = Search("Garage 112, Smolenka cooperative", after: levashovaLast);
        garage.Examine("The doors and the padlock", """
            *Steel double doors on a brick garage, three metres by six, with no window and no electricity.*
            An old brass padlock of the kind that will not close without its key lies on the ground, its shackle cut through by the watchman's bolt-cutters. It hung on the hasp outside.
            Inside, the iron bar that drops into brackets across both doors leans against the wall. It was not set.
            """);
        garage.Examine("The body on the camp bed", """
            *Sitnikov lies on his back under an army blanket, in trousers and a jacket, his boots on the floor.*
            In his jacket pocket, a brass key on a string. It fits the cut padlock and turns it.
            On a nail by the bed, his cap; under the bed, a bag of clothes and a tin of tea.
            """);
        garage.Examine("The generator", """
            A small petrol generator of two kilowatts, new, its box in the corner with a shop receipt: Sredny Prospekt, 26 August 2004. Its switch is on; its tank is dry.
            A work lamp of 500 watts hangs from a beam on its cable. The booklet in the box: the tank holds four litres, about six hours at a quarter of its load.
            """);
        garage.Examine("The back wall", """
            A round hole in the brick, the width of a fist, from an old stove pipe. A flexible exhaust hose runs from the generator to it, but its end lies on the floor inside, under the hole.
            The hole is stuffed with a yellow car cloth. Its folds point inwards, and its tail hangs out over the lane between the rows.
            """);
        garage.Examine("The table", """
            *A crate with a newspaper for a cloth: the evening paper of Friday 27 August, Sitnikov's photograph on page three.*
            A half-litre vodka bottle with a finger of vodka left, about 200 millilitres. Two glasses: one smeared and greasy, one clean, dry and wiped.
            Sausage ends, bread, a packet of cheap cigarettes, and a candle burnt down to its saucer.
            """);
        garage.Examine("The green safe", """
            *The small green safe stands on a flat steel trolley against the side wall, its dial at zero.*
            Around the dial, three drilled holes, none deeper than a thumbnail: the plate behind is hardened. Three broken drill bits lie on the floor. The door has not moved.
            On top of the safe, a school exercise book, its cover grey with oily fingerprints.
            """,
            plays: Document(
                Page("Sitnikov's notebook", """
                    *Squared paper, a careful convict's hand, in pencil.*
                    25.08. Green box, three wheels, dial 0 to 39. No maker's plate. Plate behind the dial hardened. No power here. L. says: drill.
                    26.08. L. brought a generator and three bits. Two holes, two bits gone on the plate. Need carbide. L. still owes the second 500, says: when it is open.
                    """),
                Page("The last pages", """
                    27.08. Felt it all day with tension on the handle, fingers gone. Clicks at 4, 8, 11, 26, 28. Three are gates, two lie. Which, and in what order? Without the order I could turn it till Christmas.
                    27.08. My face in the evening paper. L. said on Thursday: sit tight. I have sat tight enough.
                    27.08, evening. Last bit, third hole. If it goes, I am done with L.
                    """)));

        var rogozin = Talk("Mitrofan Rogozin, the cooperative's night watchman", after: garage);
        rogozin.Ask("Who rented garage 112?", """
            *A big old man in a tram driver's jacket, a ledger under his arm.*
            Rogozin: A Mr Lebedev, on Friday the twentieth. Fifty or so, grey moustache, good coat, a gold ring on his little finger. A hundred dollars for two months, to Borzova, and both keys to her old padlock went with him.
            Rogozin: He gave me twenty to keep my nose out. I kept it out.
            """);
        rogozin.Ask("When did the man inside come?", """
            Rogozin: Wednesday, a little after seven in the morning. A white Gazel with a ladder rack on the roof, the man at the wheel, Lebedev beside him, and something heavy under a tarpaulin on a trolley.
            Rogozin: The man stayed; Lebedev drove the van away. He said the man was his wife's brother, off the drink, needing quiet.
            """);
        rogozin.Ask("Did anyone come asking for him?", """
            Rogozin: Friday at four. Two young men in a black jeep, Moscow plates, Bastion on their jackets, showing his photograph. I said I had never seen him. They left at twenty past four; it is in the book.
            Kuznetsov: Bastion is Volkov's firm, from Moscow. Its men mind Baltic Line's boxes at the port.
            """);
        rogozin.Ask("What happened on Friday evening?", """
            Rogozin: At ten past seven he came to my hut, first time he had shown his face, and asked to ring the pager service. He read a number off a card, 2093, and said "Lebedev, come tonight", and something about Suvorovsky.
            Rogozin: At nine Trofim Nosach from 111 shouted at him over the engine and the drilling: shut it or I shut it for good. The drill stopped with a crack, then the engine. Nosach walked out past my hut at half past nine.
            """);
        rogozin.Ask("Who came in that night?", """
            Rogozin: Lebedev, at twenty to eleven, in a dark-blue Volvo estate, V 414 OK 78: I write every plate. Out at twenty-five past eleven. Nobody else came through my gate till morning; it is chained at midnight, and the fence has wire on top.
            Rogozin: It was quiet when he came in. At my one o'clock round that engine was droning behind 112, and at three. At five the silence woke me: you get used to a noise.
            """);
        rogozin.Ask("How did you find him?", """
            Rogozin: Nosach came for his taxi at ten past eight and smelt petrol smoke under the doors of 112. We knocked and shouted. Nothing.
            Rogozin: Lebedev's padlock was on the hasp and I have no key to it, so I fetched my bolt-cutters. Twenty-five past eight. I have seen dead men before; I rang your people from the hut.
            """);
        var rogozinLast = rogozin.Deduce(
            blank: "Silent at five: the generator was filled and started for the last time at about _____ o'clock (the hour, on the 24-hour clock).",
            accepts: Accept.Range(22.5, 23.5),
            hint: "The booklet in the generator's box says how long a full tank runs at what load; the lamp on its cable gives the load.",
            then: "Who was in the cooperative at that hour?",
            answer: """
                Rogozin: Only Lebedev, in 112, with his Volvo at the door. Nosach had been gone an hour and a half.
                Kuznetsov: Traffic police. V 414 OK 78 is a dark-blue Volvo estate of 1998, registered to Lukyan Tyurin, customs broker, with an office at the port.
                """);

        var office = Search("Tyurin's office and car at the port", after: rogozinLast);
        office.Examine("The desk", """
            *Two rooms over a ship chandler's on Gutuevsky Island, with a view of cranes. Tyurin is downstairs with Levashova.*
            A pager lies by the telephone, its sticker on the back: subscriber 2093. On its screen, kept: "Lebedev come tonight or tomorrow I go to Suvorovsky myself. Ye." Received Friday, 19:12.
            In the desk diary, under Sunday 29 August, in his hand: "Smolenka, 7.00, van and two loaders."
            """);
        office.Examine("The desk drawer", """
            A box of phenazepam, 1 milligram tablets, fifty to the box. The chemist's label: L. A. Tyurin, dispensed Tuesday 17 August 2004, one at night.
            Levashova counts them onto the blotter twice: twenty-four left.
            """);
        office.Examine("The declarations file", """
            *A grey box file on the shelf, marked "Baltic Line, Warehouse 7".*
            Export declarations for the summer, each stamped and signed by Tyurin, with his own copies of the weighbridge slips clipped behind.
            """,
            plays: Document(
                Page("Baltic Line Forwarding, export, summer 2004", """
                    Filed by L. A. Tyurin, customs broker. Loaded at Warehouse 7, feeder ship Koralle, for Hamburg.
                    Sailed 28.07.2004. Four boxes, birch plywood, declared 44.2 tonnes. Weighbridge, less the boxes, 98.1 tonnes.
                    Sailed 11.08.2004. Six boxes, loom parts, declared 63.0 tonnes. Weighbridge, less the boxes, 142.5 tonnes.
                    Sailed 26.08.2004. Five boxes, machine parts, declared 54.5 tonnes. Weighbridge, less the boxes, 121.0 tonnes.
                    """),
                Page("In pencil, in the margin", """
                    Weighbridge slips to K. K. only, by hand, at Warehouse 7. 1,500 a sailing, as agreed.
                    """)));
        office.Examine("The car and the shed in the yard", """
            *The Volvo, dark blue, V 414 OK 78, the bonnet cold. Tyurin handed over the keys without a word.*
            On the key ring, beside the car and office keys, an old brass key. At the garage it turns the cut padlock of 112.
            In the boot, a ten-litre petrol canister, half full. In the driver's door, a pack of three yellow car cloths, one gone.
            In the chandler's shed behind, under a tarpaulin, a white Gazel with a ladder rack, registered to Y. P. Sitnikov.
            """);

        var yevdokimov = Talk("Senior Lieutenant Yevdokimov, Kirov district", after: office);
        yevdokimov.Ask("What did the laboratory find?", """
            Yevdokimov: Carbon monoxide in his blood, sixty-eight per cent. Alcohol too, and phenazepam, a tranquilliser.
            Yevdokimov: The same drug in the vodka: 6 milligrams in the 200 millilitres left in the bottle. The clean glass was wiped and never drunk from.
            """);
        yevdokimov.Deduce(
            blank: "Six milligrams in what was left: the full half-litre bottle had held _____ milligrams of phenazepam (digits only).",
            accepts: Accept.Exactly(15),
            hint: "A half-litre is five hundred millilitres; the laboratory gave the milligrams in the two hundred left.",
            then: "Was that enough to kill him?",
            answer: """
                Yevdokimov: Not by itself. Enough to keep a drinking man asleep through an engine, a smell and a knock at the door.
                Yevdokimov: It comes from the chemist as tablets of one milligram. Somebody crushed a good handful into that bottle.
                """);
        yevdokimov.Ask("What does the pager company say?", """
            Yevdokimov: Friday, 19:12, a message dictated from the watchman's number to subscriber 2093: "Lebedev come tonight or tomorrow I go to Suvorovsky myself. Ye."
            Yevdokimov: Subscriber 2093 is Tyurin's brokerage; the pager is his.
            """);
        yevdokimov.Ask("What did you find at Warehouse 7?", """
            Yevdokimov: The manager, Ilarion Bogomolov, and the bookkeeper across his landing, Katina Karpova, are the two who know the numbers. Each time she has been in the safe she resets the dial and leaves him the rule.
            Yevdokimov: Under his blotter, her last, typed: "23.08.04. The green one is reset. The usual rule: the day the Koralle last sailed, then the month, then the year. Never on paper. K. K."
            """);
        var yevdokimovLast = yevdokimov.Deduce(
            blank: "By the rule in Karpova's memo, the first number to dial is _____ (digits only).",
            accepts: Accept.Exactly(11),
            hint: "The memo is dated, and Tyurin's file lists every sailing of the Koralle this summer. Which was the last one before the memo?",
            then: "And the other two numbers?",
            answer: """
                Yevdokimov: The rest of her rule gives them, if she kept it. Sitnikov felt five clicks and could not tell the true ones from the liars.
                Yevdokimov: Kuznetsov has wheeled the safe into the interview room. Let Tyurin watch it open.
                """);

        var tyurin = Talk("Lukyan Tyurin, customs broker", after: yevdokimovLast);
        tyurin.Ask("Do you know Yermolai Sitnikov?", """
            *A heavy man in a good grey suit, with a grey moustache. He turns a gold signet ring on his little finger.*
            Tyurin: From the evening paper, like the whole city. A burglar. I file customs papers, detective. I do not keep company with locksmiths.
            """);
        tyurin.Ask("Where were you on Friday night?", """
            Tyurin: At home in Kupchino from nine. My wife is at the dacha in Sestroretsk until September. I watched the television and was in bed by eleven.
            Tyurin: Nobody to swear to it, if that is your next question.
            """);
        tyurin.Ask("Your Volvo was at the Smolenka from 22:40 to 23:25.", """
            *A long silence. The ring stops turning.*
            Tyurin: Very well. I rent a garage there, as Lebedev. A man in my trade keeps some papers away from his office. A man was staying in it.
            Tyurin: He was alive when I left, drinking and cursing me, and the engine running for his lamp.
            """);
        tyurin.Ask("And the padlock outside, shut with the key on your ring?", """
            Tyurin: Borzova gave me two keys and I gave him one. If the fool locked himself in, that is his affair.
            Kuznetsov: From the lane, through a steel door? His key was in his jacket on the camp bed, and that lock will not close without one.
            """);
        tyurin.Ask("What are the pills in your desk drawer?", """
            Tyurin: Phenazepam, for my nerves. One a night, every night since I collected them on the seventeenth. Last night too. Half this city takes them.
            """);
        tyurin.Deduce(
            blank: "By your own count, the box in your drawer is short by _____ tablets (digits only).",
            accepts: Accept.Exactly(15),
            hint: "Count the nights from the chemist's label to last night, both included; take them and the tablets left from fifty.",
            then: "Where did the missing tablets go?",
            answer: """
                *He looks at the laboratory sheet on the table for a long time.*
                Tyurin: He paged me for his second five hundred, drunk and frightened. I put him to sleep so he would not run about the city in the night. That is all.
                Tyurin: I never touched his engine.
                """);
        tyurin.Deduce(
            blank: "A van in your diary for Sunday, a cloth to pull from the hole, a padlock to lift off the hasp: we were meant to find an _____.",
            accepts: Accept.Words("accident", "accidental", "accidentaldeath", "mishap", "misadventure"),
            hint: "Levashova told you what the district would love to write. Who would have taken the cloth and the padlock away, and when?",
            then: "You meant to come back on Sunday for the safe.",
            answer: """
                *He turns the ring once, and stops.*
                Tyurin: On Sunday I meant to fetch what is mine. What the district finds in a garage is the district's business.
                """);
        tyurin.Ask("Why did you want the safe?", """
            Tyurin: Baltic Line pays me fifteen hundred a sailing not to read the weighbridge. Every dollar is in Katina Karpova's books, Volkov's real books, and Karpova kept them in the green one.
            Tyurin: Shafranov sat in the same books. They shot him on the fifteenth. I wanted my pages in my hands before Moscow came for me.
            Kuznetsov: Shafranov, once chief of the customs post, then Baltic Line's consultant. A widow shot him over an old case, not Moscow.
            """);
        tyurin.Ask("Then let us open the safe.", """
            *Kuznetsov sets the green safe on the interview table. Tyurin leans forward in spite of himself.*
            """,
            plays: Document(
                Page("The green safe", """
                    *Sixty kilos of green-painted steel on the interview table, three shallow drill holes around the dial, the handle cold.*
                    *Karpova's memo, Tyurin's file and Sitnikov's notebook lie beside it.*
                    Tyurin: Four days he sat with it. Go on, then.
                    """),
                Puzzle("The dial of the green safe", new DialContent(Number1: 11, Number2: 8, Number3: 4, FalseGates: [26, 28],
                    Hints:
                    [
                        "Karpova never writes the numbers down: her memo gives a rule, and Sitnikov's notebook lists the clicks he felt.",
                        "Only the last sailing before the memo of 23 August counts; Tyurin's file has it. Day, month, year: two of Sitnikov's clicks are other sailings.",
                        "The eleventh of the eighth month of 2004: right to 11, left to 8, right to 4.",
                    ])),
                Page("Inside the safe", """
                    *The bolts slide back. Inside: the warehouse's cash ledger in a clerk's hand, the warehouse seal, and a brown cardboard folder marked "2004", empty.*
                    *In the folder, a slip in a neat small hand: "23.08.04. Taken from this folder: the sheets of the book, 1 to 48, January to August. K. K."*
                    Tyurin: K. K. was there a day before my man. All of it for a cash ledger and a seal.
                    Tyurin: Find her before Volkov's people do, detective. Then charge me with whatever you like.
                    """)));
    }
}
