using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Vasily Savin, a car mechanic, killed his old army friend Grigory Kolesnikov, owner of the Golden Key
// pawnshop on Taganskaya Street, in his garage (box 117 of the Motor cooperative) on Saturday 6 March 2004 between
// 20:00 and 21:00, with one blow of a red-primed wheel brace to the back of the head. He kept the body on the garage
// floor until the small hours and at 02:14 on Sunday put it into the Moskva off the boat club's slipway on
// Simonovskaya Embankment, to pass for a drunk who slipped on his walk by the river, and to put it under the windows of
// Zakhar Panin, the widow's lover: in February Grigory had Savin follow Nadezhda with his camera (the photographs in
// Grigory's drawer, in a photo kiosk envelope made out to Savin), so Savin knew whose door that was.
// Why: in September Savin borrowed 8,000 dollars from the pawnshop against his garage and his car, due on 1 March and
// not repaid (the ledger); Grigory gave him "Saturday, keys or money" (Zakhar; the diary) and had the bailiff booked
// for Tuesday 9 March, the first day after the holiday, at box 117 (the diary). Savin burnt Grigory's briefcase with
// the pledge papers, and his mobile telephone, in his stove.
// Timeline: Grigory left the shop at 18:30, rang his wife from the café over his supper at 18:45, paid at Café Ogonyok
// at 19:00 as he left (the receipt: pelmeni, sauerkraut, tea, 50 g of vodka), came to the garage at 20:00 (the diary;
// Savin says so himself) and took his coat off in the warm box. Savin struck him from behind as he turned to go; he fell
// and was turned on his back on the ribbed rubber mat before the bench and lay there. His mobile rang at 21:40 and
// 22:30 (Nadezhda, from Zakhar's flat); Savin put it in the stove. Savin sat with him until 23:00, home at 23:30 (his
// wife asleep), back at about 01:45; he put the coat on the body (buttons in the wrong holes), poured vodka over it,
// carried it to the boot of his VAZ-2104 estate, reversed down the slipway at 02:06 (the Bastion depot's gate log),
// carried the body to the water (deeper prints going down), and left at 02:17. He scrubbed the mat with bleach, washed
// the brace and left his clay-packed boots under the bench. Weather: a thaw, about +2 at night, no rain or snow since
// Friday; the embankment is being rebuilt and the path and slipway are yellow clay with cement in it.
// The science: no water in the lungs (dead before the river; a body sinks in water this cold and lies where it goes
// in: he lay on the bottom at the slipway's foot, his coat caught on the pontoon); the stomach (digestion barely begun:
// within two hours of a meal paid for at 19:00, dead by 21:00); fixed lividity on the back with ribs a centimetre
// apart (on his back on a ribbed surface five hours or more before 02:14: dead by about 21:14); the watch, not
// waterproof, stopped at 02:14 when he went in; alcohol 0.2 per mille (the one small glass on the receipt, while his
// coat reeks of vodka poured from outside); red primer in a round wound 2.5 cm across (the brace's sockets); oil and
// iron filings in his shoe treads but none of the embankment's yellow clay (he never walked the path).
// The laboratory reports each garage item on its own; the player matches it: group A on the mat and the brace (Grigory
// is A, Savin O), the chipped primer at the brace's socket (the flecks in the wound), the VAZ boot carpet (the coat
// fibres), the nicked tyre and split heel (the slipway casts), the cement in the clay (the embankment works).
// What each hides: Nadezhda, the widow, lies that she was at home; confronted with the photographs she admits she was
// with Zakhar Panin, the appraiser, in his flat at 9 Simonovskaya Embankment (opposite the boat club) from 21:30 until
// 01:00, and rang Grigory's mobile from there at 21:40 and 22:30. Grigory knew (the photographs) and was sacking Zakhar
// after the holiday (the unsigned letter dated 9 March). Zakhar hides the affair. Savin lies about the hour, the
// drinking, the debt ("another month") and the car.
// False trails: the accident the district men want (the lungs, the wound, the blood alcohol, the clean soles); the
// lovers, with motives (the inheritance, the affair, the sacking) and the body under Zakhar's windows, but Zakhar was
// at the shop handing the takings to Bastion at 20:50 and does not drive, the body came in a car, and it lay five hours
// on a ribbed floor with oil and filings; robbery (the takings left with Bastion's van, 3,400 roubles in the wallet);
// the watch at 02:14 (he was dead hours before); Volkov's call on Thursday (Bastion raising its price for the van, as
// far as Grigory told his wife; the same office rings after the death only to ask when the shop reopens).
// Verdict: who (the mat and its blood, the brace and its primer, the tyre and boot casts, the clay on the pedals, the
// fibres from the boot, the 02:06 car); where (the lividity pattern and the mat, the primer, the oil and filings on
// his soles); when (the diary's 20:00 and Savin's own "eight" for the start; receipt plus stomach and the five hours of
// lividity before 02:14 for the end); how moved (tracks, log, fibres, deeper prints; he sinks, so no drift; no clay on
// his shoes); why (the ledger and the diary, the burnt briefcase).

/// <summary>Case 10 of Moscow, the third district: a pawnbroker pulled from the river, and a body that tells its own story.</summary>
public sealed class Forensics : Case<Forensics>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MASTER",
        intro: "A pawnbroker is pulled from the Moskva at dawn, and everyone says he fell in drunk. His body says otherwise.",
        hints:
        [
            "He was found in the river, but was he alive when he went in? Read again what Dr Rogova found in his lungs.",
            "His watch stopped when the water got into it. That tells you when he went into the river, not when he died.",
            "The stomach is a clock: the receipt says when he finished eating and Dr Rogova how long he lived after it. The diary says when he came to the garage.",
            "His shoes carry engine oil and iron filings but none of the embankment's yellow clay. Where does a man pick those up?",
            "The ribs printed into his back were made where he lay dead for five hours. Where have you seen ribs a centimetre apart?",
            "A car came down the slipway at 02:06. Compare its right rear tyre, the boot prints and the yellow clay with what you found in box 117.",
            "Savin has Grigory alive and drunk at eleven; the receipt, the stomach, the blood and the mat have him dead on Savin's floor before nine, and Savin's car took him to the river.",
        ],
        Question("Who killed Grigory Kolesnikov?",
            "Zakhar Panin", Right("Vasily Savin"), "Nadezhda Kolesnikova", "Nobody: he fell in drunk"),
        Question("Where did he die?",
            "On the embankment path", "In Zakhar Panin's flat", Right("In Savin's garage box"), "In his own pawnshop"),
        Question("When did he die?",
            "Saturday between 19:00 and 20:00", Right("Saturday between 20:00 and 21:00"), "Saturday at about 23:00",
            "Sunday at about 02:14"),
        Question("How did he reach the river?",
            "He walked there along the path", "Carried across from number 9", "The current brought him downstream",
            Right("In the boot of Savin's car")),
        Question("Why was he killed?",
            Right("To keep the pledged garage and car"), "To free his wife for her lover", "To inherit the flat and the shop",
            "For the week's takings in the safe"));

    protected override void Write()
    {
        Opening(
            Page("Sunday 7 March, ten to eight in the morning", """
                *The telephone. Outside, the thaw drips from every gutter.*
                Captain Sorokina: A body in the Moskva at Simonovskaya Embankment, caught under the boat club's pontoon. Grigory Kolesnikov, fifty-two, a pawnbroker from Taganka.
                Captain Sorokina: The district men smell vodka on him and want to write "drunk, slipped, drowned" and go home for the holiday.
                Captain Sorokina: Before anyone writes anything, read the body. Bodies do not lie; people do.
                """),
            Page("Simonovskaya Embankment", """
                *Grey sky, plus two, no rain or snow since Friday. The city is rebuilding the embankment wall: the path along the river is dug up and soft.*
                *Sergeant Kuznetsov is waiting at the boat club gate, his collar up.*
                Kuznetsov: The boat club's watchman found him at twenty past seven. Nobody has moved him but the divers.
                Kuznetsov: Dr Rogova wants him on her table by ten. Look now; she will tell us the rest.
                """));

        var embankment = Search("Simonovskaya Embankment, the boat club");
        embankment.Examine("The body under the pontoon", """
            Grigory Kolesnikov, face down on the bottom in a metre of water at the slipway's foot, his coat caught on a bolt under the pontoon; the watchman saw a pale hand at first light. Across the road stands a grey block of flats, number 9. A dark wound at the back of his head; his coat reeks of vodka. In his wallet: 3,400 roubles, a card of the Golden Key pawnshop, Taganskaya Street, and a folded receipt.
            """);
        embankment.Examine("The receipt and his watch", """
            The receipt: "Café Ogonyok, Taganskaya St. 06.03.04. Pelmeni, sauerkraut, tea, vodka 50 g. 142 roubles. Paid 19:00." The waiter's pencil on the back: "paid as he left".
            On his wrist, an old steel watch, not waterproof. There is water behind the glass; the hands stopped at 2:14, the date window shows 7.
            """);
        embankment.Examine("His shoes, and the path", """
            Black town shoes. In the tread, a film of engine oil and grey iron filings, still there after hours in the river. Of the embankment, nothing. The path is yellow clay mixed with cement from the works; after ten paces Kuznetsov's boots are yellow to the laces, and it does not wash off. Nobody walks this path without carrying it away.
            """);
        embankment.Examine("The slipway beside the pontoon", """
            A concrete slipway runs down into the water, its top deep in the same yellow clay. A car has reversed down to the water's edge: three studded winter tyres and, on the right rear, a worn summer tyre with hardly any tread. From the car's tail to the water and back, one man's boots, size 44, herringbone soles; the prints going down are the deeper. Kuznetsov takes casts of both.
            """);
        embankment.Examine("The cash-van depot across the road", """
            Behind a fence, armoured vans with a grey shield and a wolf's head on their doors: BASTION. The gate guard never left his hut, but his night log reads: "02:06 car, dark, estate, no lights, down to the boat club slipway. 02:17 gone the way it came."
            Kuznetsov: Bastion. Volkov's people. They guard half the money in this city, and they write down everything that moves.
            """);

        var mortuary = Search("The mortuary, Dr Rogova's table", after: embankment);
        mortuary.Examine("The wound", """
            Dr Rogova: One blow, from behind and a little to the left. A round hole in the skull, two and a half centimetres across, driven in by a heavy steel end. In it, flecks of red paint, the largest curved and three millimetres long: anti-rust primer, the kind on tools. No grit, no sand. A fall on the stones of a riverbank does not leave red primer, and it does not punch round holes.
            """);
        mortuary.Examine("Did he drown?", """
            Dr Rogova: No water in the lungs, no froth in the airways, no silt in the throat. He did not breathe in the river: he was dead when he went in.
            Dr Rogova: In water this cold a dead man sinks and lies where he goes in; he will not rise for weeks. He lay on the bottom at the foot of that slipway. He did not drift down from anywhere.
            """);
        mortuary.Examine("The stomach", """
            Dr Rogova: Pelmeni, sauerkraut, tea, and digestion has barely begun. It stops at death: he died no more than two hours after he finished that meal.
            Dr Rogova: Do not ask me for his temperature. In water at four degrees he cooled far too fast to time him by it.
            """);
        mortuary.Examine("His back, and his coat", """
            Dr Rogova: Fixed lividity across his back, with straight ribs pressed into it through his shirt, a centimetre apart. He lay dead on his back on something ribbed for five hours or more; the fainter lividity on his face and chest is from the river.
            Dr Rogova: The coat went on afterwards: its buttons are in the wrong holes. On its back, grey-blue nylon fibres, now at the laboratory.
            """);
        mortuary.Examine("His blood", """
            Dr Rogova: Group A. Alcohol, 0.2 per mille: one small glass, no more. His coat was soaked in vodka from the outside; his blood was not.
            Dr Rogova: Whoever told you he was drunk was not looking at him.
            """);

        var shop = Search("The Golden Key pawnshop, Taganskaya Street", after: mortuary);
        shop.Examine("The desk diary", """
            Grigory's diary lies open on the desk, in his small square hand.
            Saturday 6 March: "17:00 Panin. 20:00 V.S., the garage. Keys or money."
            Tuesday 9 March: "10:00 box 117, with the bailiff."
            The weeks before are full of appointments. Between Saturday and Tuesday there is only the holiday.
            """);
        shop.Examine("The pledge ledger", """
            The ledger of loans and pledges. This year: "12.01 Gubina A., mink coat, 18,000 roubles, due 12.03." "02.02 Shalimov R., gold ring with diamond, 40,000 roubles, due 02.04." "20.02 Krotova L., television, 6,000 roubles, due 20.04."
            An older line, ringed in red: "14.09.03 Savin V. P., 8,000 dollars. Pledge: garage box 117, Motor cooperative, and VAZ-2104 estate. Due 01.03.04. NOT REPAID."
            """);
        shop.Examine("A locked drawer in the desk", """
            Kuznetsov forces it. A photo kiosk envelope, "Foto, Kozhukhovo", the order slip made out to "Savin". Inside, photographs of a woman in a fur hat at the door of a grey block of flats, in the evening. It is Nadezhda Kolesnikova. On the back, in Grigory's hand: "No. 9, Simonovskaya Emb. 27.02 and 04.03."
            Under the envelope, a letter of dismissal for Z. S. Panin, dated 9 March, not yet signed.
            """);
        var shopLast = shop.Examine("The cash book and the staff board", """
            The cash book closes on Saturday at 20:00. Stapled in, a slip with a grey shield and a wolf's head: "Bastion. Collection 06.03.04, 20:50. Two sealed bags, 412,600 roubles. Handed over: Z. Panin." The week's takings left with the van.
            On the wall, the staff board: "G. I. Kolesnikov, owner. Z. S. Panin, appraiser, 9 Simonovskaya Embankment, flat 31."
            """);

        var nadezhda = Talk("Nadezhda Kolesnikova, the widow", after: shopLast);
        nadezhda.Ask("When did you last see your husband?", """
            Nadezhda: On Saturday at noon, when he went to the shop with his brown briefcase, the one with the pledge papers. He never went anywhere without it.
            Nadezhda: He rang at a quarter to seven from the Ogonyok, over his supper: he would pay, go and see a man who owed him money, and be home by ten. He did not say which man.
            """);
        nadezhda.Ask("Did he drink?", """
            Nadezhda: One glass with his supper, never more. His liver. Whoever says he was drunk in the street did not know him. In twenty-six years I never once saw him drunk.
            """);
        nadezhda.Deduce(
            blank: "He did not drown: Dr Rogova found no river water in his _____.",
            accepts: Accept.Words("lungs", "lung", "airways", "airway", "chest", "windpipe", "throat"),
            hint: "Think of what the pathologist looks for in a man who drowned, and what she did not find.",
            then: "Somebody killed him and put him in the river.",
            answer: """
                *She is very still for a long moment.*
                Nadezhda: A pawnbroker holds everybody's wedding rings. Half of Taganka smiled at him in the street and hated him at home. But to kill him? I cannot give you a name.
                """);
        nadezhda.Ask("Had anyone threatened him?", """
            Nadezhda: On Thursday evening a man rang the flat and asked for Grigory "on behalf of Mr Volkov". Grigory took the call in the kitchen with the door shut.
            Nadezhda: Afterwards he said only that Bastion wanted more money for its van, and Mr Volkov does not ask twice. Then he sat in the dark for an hour.
            """);
        nadezhda.Ask("Who inherits?", """
            Nadezhda: I do. The flat, the shop, and whatever the shop owes. We have no children.
            *She pulls her cardigan tighter.*
            Nadezhda: Ask what you want to ask.
            """);
        nadezhda.Ask("Where were you on Saturday evening?", """
            Nadezhda: At home, in front of the television. I rang his mobile at twenty to ten and again at half past ten. It rang and rang until it cut off. Then I went to bed. I thought he was sulking somewhere.
            """);
        var widowLast = nadezhda.Deduce(
            blank: "Grigory kept photographs of you at the door of No. 9, Simonovskaya Embankment: the home of _____ (first name or surname).",
            accepts: Accept.Words("Zakhar", "Panin", "Zahar", "appraiser"),
            hint: "Look at the staff board in the pawnshop. Whose address is on the back of the photographs?",
            then: "You were not at home on Saturday night.",
            answer: """
                *She turns to the window, and for a while she says nothing.*
                Nadezhda: At Zakhar's, from half past nine until one. I rang Grigory from his telephone, to know where he was. At one Zakhar put me in a taxi, and I lay awake waiting for the key in the door.
                Nadezhda: So he knew. Who took those?
                """);

        var zakhar = Talk("Zakhar Panin, the appraiser", after: widowLast);
        zakhar.Ask("You are the appraiser here?", """
            *Thirty, pale, in yesterday's suit, his eyes red.*
            Zakhar: Four years. Gold, stones, furs, watches. I tell Grigory Ilyich what a thing is worth, and he offers the customer half.
            """);
        zakhar.Ask("When did you last see him?", """
            Zakhar: At half past six on Saturday, going out with his briefcase: supper at the Ogonyok, then a debtor. I closed at eight, counted the week, gave the bags to Bastion's van at ten to nine and locked up at nine. Then I went home on the metro.
            """);
        zakhar.Ask("What happened at five o'clock?", """
            Zakhar: He called me into the office and told me I was finished after the holiday. No reason. He did not need to give one.
            *His jaw tightens.*
            Zakhar: I did not kill him for it, if that is what you are asking.
            """);
        zakhar.Ask("Nadezhda says she was with you on Saturday night.", """
            *He sits down heavily.*
            Zakhar: From half past nine until one. She rang his mobile from my telephone, twice. He never answered. At one I put her in a taxi and went to bed.
            Zakhar: We did not hurt him. We only wanted him not to know.
            """);
        zakhar.Ask("He was found across the road from your door.", """
            Zakhar: I know. Would I throw him in the river under my own windows? And how would I bring him there? I do not drive; I have never owned a car in my life.
            """);
        var zakharLast = zakhar.Deduce(
            blank: "Grigory's eight o'clock visit was to \"V.S., the garage\"; in the ledger, the one loan against a garage is _____'s (surname).",
            accepts: Accept.Words("Savin"),
            hint: "Read the pledge ledger line by line: what did each borrower leave as security?",
            then: "Who is Savin?",
            answer: """
                Zakhar: Vasily Savin, a mechanic in Kozhukhovo: Grigory Ilyich's friend from the army. Last September he borrowed eight thousand dollars on his garage and his car. On Thursday he came in and begged for another month. Grigory told him: "Saturday. Keys or money."
                Zakhar: On Tuesday the garage was to be ours.
                """);

        var garage = Search("Box 117, the Motor garage cooperative", after: zakharLast);
        garage.Examine("The rubber mat before the workbench", """
            A heavy rubber mat, two metres long, ribbed, the ribs a centimetre apart. The rest of the floor is black with oil and glitters with iron filings from the grinder; the mat has been scrubbed clean, it is still damp, and it smells of bleach. Kuznetsov cuts a strip from its edge for the laboratory.
            """);
        garage.Examine("The wheel brace on the bench", """
            A cross-shaped wheel brace, its arms painted with red anti-rust primer, chipped at the ends. Its socket ends are two and a half centimetres across. It is the only clean tool in the garage. It goes into a bag for the laboratory.
            """);
        garage.Examine("The car, a dark-blue VAZ-2104 estate", """
            Three studded winter tyres; on the right rear, a worn summer tyre with hardly any tread and a V-shaped nick in its shoulder. The boot is lined with grey-blue carpet and smells of bleach. Yellow clay with grit in it is drying on the driver's pedals. Kuznetsov scrapes the pedals into an envelope.
            """);
        garage.Examine("Boots under the workbench", """
            Rubber boots, size 44, herringbone soles, a split across the left heel, the tread packed with yellow clay that has not yet dried hard. The floor of box 117 is concrete and oil; there is no clay anywhere in the cooperative's yard.
            """);
        var garageLast = garage.Examine("The stove and the table", """
            On the table, a bottle of vodka two-thirds empty, and two glasses. One has a dried ring in the bottom; the other is dry and dusty inside: nobody drank from it.
            In the little iron stove, among the ashes, two brass clasps, the metal frame of a briefcase handle, and the melted shell of a mobile telephone.
            """);

        var savin = Talk("Vasily Savin, the mechanic", after: garageLast);
        savin.Ask("You knew Grigory Kolesnikov?", """
            *Big hands, black with oil, that will not keep still.*
            Savin: Since the army. Thirty years. He was my friend, whatever they tell you at that shop.
            """);
        savin.Ask("When did you last see him?", """
            Savin: On Saturday. He came here at eight. We had a drink and talked about the old days. He left at eleven, on foot; he said he would walk by the river to clear his head. I locked up and went home. My wife, Lyuda, will tell you I was in by half past eleven.
            """);
        savin.Ask("Was he drunk when he left?", """
            Savin: We got through most of a bottle between us. He was not steady on his feet, I will say that. I told him to take a taxi. He never listened to anybody.
            """);
        savin.Deduce(
            blank: "By the receipt in his wallet and what Dr Rogova found in his stomach, Grigory was dead by _____ o'clock (24-hour clock).",
            accepts: Accept.Exactly(21),
            hint: "The time is on the café receipt in his wallet; Dr Rogova gives him at most two hours after the meal.",
            then: "He was dead long before eleven, Savin.",
            answer: """
                *Savin looks at the bottle on the table.*
                Savin: Then I have the time wrong. I did not look at the clock. We were talking, two old men.
                """);
        savin.Ask("What about the money you owed him?", """
            Savin: He gave me another month. After the holiday, he said. We shook hands on it. You do not take a man's garage after thirty years.
            """);
        savin.Deduce(
            blank: "Ribs a centimetre apart are printed into Grigory's back. In your box one thing has ribs like that: he lay dead on your _____.",
            accepts: Accept.Words("mat", "mats", "matting", "rubber", "rug", "doormat", "floor", "floormat"),
            hint: "Dr Rogova says he lay on something ribbed for five hours. What in box 117 is ribbed, and freshly scrubbed?",
            then: "He lay dead on that mat for five hours.",
            answer: """
                Savin: I spilled brake fluid on it on Saturday. That is why I scrubbed it. Brake fluid eats rubber.
                *His voice has gone thin, and he wipes his hands on a rag that is already clean.*
                """);
        var savinLast = savin.Ask("Where were you at two on Sunday morning?", """
            Savin: In bed. Lyuda was asleep when I came in, and asleep when I got up. Ask her.
            *He does not look at the car.*
            Savin: I have not driven that car since Friday.
            """);

        var lab = Search("The forensic laboratory, Petrovka", after: savinLast);
        lab.Examine("The strip of mat", """
            Rubber, ribs a centimetre apart, soaked with bleach. Deep in the grooves, where the brush did not reach: human blood, group A, a day or two old.
            """);
        lab.Examine("The wheel brace", """
            Red iron-oxide anti-rust primer. Inside one socket, under the washing, blood of group A; at that socket's rim the primer has a fresh chip, curved, three millimetres long. Savin's own blood, taken this afternoon, is group O.
            """);
        lab.Examine("The fibres from his coat", """
            Grey-blue nylon, cut from a needle-punched carpet: the kind the VAZ works glue into the boots of its estate cars, and into nothing else.
            """);
        lab.Examine("The casts and the clay", """
            The tyre cast from the slipway: a summer tyre worn almost bald, with a V-shaped nick in its shoulder. The boot cast: size 44, herringbone, a split across the left heel.
            The clay from Savin's pedals: yellow clay with grit, and cement all through it.
            """);

        Ending(
            Page("Petrovka, Monday 8 March", """
                *Savin sits with his hands flat on the table, oil still in the creases.*
                Savin: He would not wait one day. I gave him the keys. He turned to go, and the brace was in my hand before I knew it. He went down on the mat, and I turned him over. His eyes were open.
                Savin: His telephone rang twice while I sat with him. I put it in the stove with his papers. At half past one I went back and poured the vodka on him.
                """),
            Page("International Women's Day", """
                *Tulips in a jar on Sorokina's desk, from the whole department, and your report under them.*
                Captain Sorokina: Savin took those photographs for him in February, and he put him in the river under Panin's windows so we would look there. We did, for an afternoon.
                Captain Sorokina: The man who rang for Volkov on Thursday rang the widow this morning, only to ask when the Golden Key opens again, so the van can call. As far as anyone knows, that is all Volkov wanted from Kolesnikov: his money to carry.
                *She puts the report away.*
                Captain Sorokina: Not ours. Not yet.
                """));
    }
}
