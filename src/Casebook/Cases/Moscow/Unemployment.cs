using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Gennady "Gena" Zotov, a turner laid off when the Zarya machine-tool works closed, did not run away. He
// was killed at the works on Friday 12 December 2003, at about half past nine in the evening, by his friend Oleg
// Rybin, now the night watchman there, and his body was hidden in the coolant pit of shop No. 3 under the steel
// floor plates, which only the overhead crane can lift.
// Why: the two men were to buy lathe lot 14 (90,000 roubles) from the liquidator, Kalugin, and work it together.
// Gena gave Rybin his half, 45,000 from the savings book, on 18 November for the deposit. Rybin lost it in the
// Fortuna slot hall by Perovo station and ran up a debt there besides; the hall's men came to the works gate asking
// for him on Friday afternoon. The deposit never came, the reservation lapsed on 2 December and the lathe went for
// scrap on 5 December (the lot sheet). On Friday Gena was paid 48,000 (the pay slip), left 5,000 in the tea tin and
// carried 43,000. Rybin rang him at 20:10 (Valentina picked up and knew his voice), said the lathe was ready and
// asked him to bring the money to the side gate at half past nine. Gena left home at 21:10, found bay 14 empty, and
// Rybin struck him with the spanner; the hat fell and rolled under the next lathe bed. Rybin lifted the pit plates
// with the crane, put him in, and at 23:30 shovelled the side gate clear of the evening's tracks. On Saturday at
// 10:40 he paid 43,000 to the Fortuna and took a note that his account was settled, to show the collectors; he keeps
// it in the jacket he wears on shift.
// How the player gets there: Rybin's stories fall one after another. The train at 21:10 (Gena still at home then,
// by his wife; Rybin at the works from 20:55 by the log, early, not late as he says). "He rang me at eight" (the
// telephone rang in the Zotovs' flat and Valentina answered it). "He never came" (the hat under the lathe bed; the
// crane moved from bay 2 to bay 14 over a weekend when the ring with the panel key stayed with Rybin, and the only
// other panel key lies under the court's seal, whole). "I paid the deposit to Kalugin" (the lot sheet takes deposits
// only against the court's receipt and records none; the tokens and the collectors are Rybin's).
// The false trails: the train to Samara (Stepan watched every carriage empty; suitcase, razor and heart pills at
// home; the passport he carried for the labour exchange). His wife (she waited until Monday, but she has no key to
// the works, and the hat is there). Kalugin (left at 18:05 by the log; the spare panel key is sealed; Rybin's claim
// about the deposit is contradicted by the lot sheet). The Fortuna collectors (they asked for Rybin, not Gena; Gena
// never gambled; the settled account is Rybin's). The ponds and the station shelters (Sorokina's guess; the hat and
// the crane put him at the works).
// What each hides: Valentina, that she half believed he had left her; Rybin, the gambling, the lure and the murder.
// Verdict: who (Rybin: the log against his train story, his call that Valentina answered, the hat at the works where
// only his ring could run the crane); where (the pit: the scraped plates and sawdust, the crane moved to bay 14, the
// hat beside it); the money (43,000 carried by the pay slip and the tin, 43,000 paid into the Fortuna by the note in
// his jacket the morning after).

/// <summary>Case 2 of Moscow: a laid-off turner who seems to have run away from his wife, and the friend who saw him off.</summary>
/// <summary>Case 2 of Moscow: a laid-off turner who seems to have run away from his wife, and the friend who saw him off.</summary>
public sealed class Unemployment : Case<Unemployment>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "VERY HARD",
        intro: "The works closed, the severance was paid, and a turner walked out into the snow. His best friend says he ran.",
        hints:
        [
            "Rybin's story needs Gena on a train at ten past nine. Where do Valentina's account and the gate log put each man at that minute?",
            "Gena was asked to the side gate, and his hat lies under a lathe bed in shop No. 3. Which keys changed hands at 20:55, and which seal is still whole?",
            "Take the tea tin away from the pay slip, then read the note in the watchman's jacket and the hour written on it.",
            "The crane moved from bay 2 to bay 14, beside the freshly scraped plates of the coolant pit. Gena is under them; Rybin put him there and paid his Fortuna debt with Gena's severance the next morning.",
        ],
        Question("Who is responsible for Gena's disappearance?",
            Right("Oleg Rybin"), "Valentina Zotova", "Pyotr Kalugin", "Collectors from the Fortuna hall",
            "Nobody: he left of his own will"),
        Question("Where is Gennady Zotov now?",
            "With his brother in Samara", Right("Under the plates of the coolant pit"), "In a night shelter by the stations",
            "Under the ice of the Perovo ponds"),
        Question("What became of the money Gena carried that night?",
            "He took it with him to Samara", "Kalugin kept it along with the deposit", Right("Rybin paid it into the Fortuna hall"),
            "Valentina hid it from the police"));

    protected override void Write()
    {
        Opening(
            Page("Monday, 15 December, 9:10 in the morning", """
                *Captain Sorokina drops a thin file on your desk. Outside, the sky is clear and hard, and the thermometer on the window frame reads fifteen below.*
                Captain Sorokina: Gennady Zotov, fifty-two, a turner. Twenty-six years at the Zarya machine-tool works in Perovo, until it closed at the end of November. His wife says he went out on Friday night and never came back.
                Captain Sorokina: Most of these men turn up drunk at the stations within the week. Last spring, when the ice went, we pulled two men out of the Perovo ponds, both laid off by Zarya in the first round. Find out which kind this is.
                """),
            Page("Perovo, a five-storey block", """
                *Kuznetsov parks beside a drift that has not melted since Friday's snow. The stairwell smells of cabbage and cold.*
                Sergeant Kuznetsov: The wife is Valentina. She works in a school canteen; she took the day off to wait for us. Everybody in the building calls her husband Gena.
                Sergeant Kuznetsov: We hear her out first, then we look round the flat.
                """));

        var wife = Talk("Valentina Zotova, the wife");
        wife.Ask("When did you last see your husband?", """
            Valentina: On Friday night, when the nine o'clock news had finished: ten past nine. He stood in the hall doing up his coat and put on his grey rabbit-fur hat, the one with the left ear flap I darned with black wool.
            Valentina: It had been snowing since eight. He said he would be back by midnight. He took his passport; since the closure he carries it everywhere, for the labour exchange.
            """);
        wife.Ask("Where was he going?", """
            Valentina: To the works, a quarter of an hour on foot. At ten past eight the telephone rang and I picked it up: Oleg Rybin, the night watchman there now. I have known his voice for twenty years. Then I heard Gena say: "Half past nine. The side gate. Yes, I'll bring it."
            Valentina: He told me Oleg had the lathe ready at last, the one they were buying together, and that Oleg was short of his half for the liquidator.
            """);
        wife.Ask("Has anyone heard from him since?", """
            Valentina: Oleg rang on Saturday morning, half past nine. He said he had driven Gena to Kazansky station and put him on the ten-past-nine train to Samara, to his brother Stepan. He said Gena was ashamed to live on my wages. I rang Stepan at once.
            *She folds her hands in her lap and holds them still.*
            """);
        wife.Deduce(
            blank: "Oleg says the Samara train pulled out at ten past nine. At ten past nine, by Valentina's account, Gena was still at _____.",
            accepts: Accept.Words("home", "flat", "house", "here", "apartment", "hall", "hallway", "doorway", "door", "Perovo"),
            hint: "Where was Gena doing up his coat when the nine o'clock news had finished?",
            then: "What did you make of Oleg's story?",
            answer: """
                Valentina: I know. I told myself I had the time wrong. Oleg sounded so sure, and Gena has been so low since the works closed.
                Valentina: Then Stepan's telegram came, and I told myself Gena had got off somewhere on the way and would ring when he was sober. I waited until this morning.
                """);
        var money = wife.Ask("Was he carrying money?", """
            Valentina: His severance. They paid it out at the works cashier on Friday, with the wages they owed him. I never asked the sum; Gena keeps the papers in the sideboard.
            Valentina: He put some of it in the tea tin for the New Year table and kept the rest in his inside pocket.
            """);
        wife.Deduce(
            blank: "When Gena went out on Friday night, he carried _____ thousand roubles in his inside pocket.",
            accepts: Accept.Range(43, 43),
            hint: "The pay slip in the sideboard says what he was paid on Friday; the tea tin on the kitchen shelf holds what he left behind.",
            then: "Why carry all of it on him at night?",
            answer: """
                Valentina: We are on the ground floor, and the block has been burgled twice this year; what he has, he carries. And he meant to lend it to Oleg for the lathe until spring.
                Valentina: Gambling? Never. He spat every time he passed that Fortuna slot hall by Perovo station.
                """);

        var flat = Search("The Zotovs' flat", after: money);
        flat.Examine("The pay slip in the sideboard", """
            A printed slip from the works cashier, folded in four, kept with the gas bills. Gena signed for his money on Friday morning.
            """,
            plays: Document(
                Page("Zarya machine-tool works (in liquidation): pay slip", """
                    Zotov G. P., turner, shop No. 3, personnel number 1147.
                    Severance on closure, three months' average earnings: 28,800 roubles.
                    Wages owed for October and November 2003: 19,200 roubles.
                    Total paid in cash: 48,000 roubles.
                    Paid at the cashier's window, 12 December 2003, 11:20.
                    Received by G. Zotov, in his own hand.
                    """)));
        flat.Examine("The savings book", """
            A Savings Bank book in Gena's name. On 18 November, 45,000 roubles withdrawn, leaving 15,200. In the margin, in Valentina's pencil: "Gena's half of the lathe, to Oleg for the deposit."
            """);
        flat.Examine("The tea tin on the kitchen shelf", """
            Under the tea leaves, five notes of one thousand roubles, new and crisp, folded once. Nothing else.
            """);
        flat.Examine("The wardrobe and the bathroom shelf", """
            Gena's only suitcase lies on top of the wardrobe under an even coat of dust. In the bathroom: his razor, his toothbrush, and his heart pills, a nearly full bottle from the chemist's, dated 1 December.
            """);
        flat.Examine("A telegram from Samara", """
            Delivered on Saturday afternoon: "MET THE MOSCOW TRAIN 12:40. WATCHED EVERY CARRIAGE EMPTY. GENA NOT ON IT. WHAT HAS HAPPENED. STEPAN."
            """);

        var works = Search("The Zarya works, gatehouse and shop No. 3", after: flat);
        works.Examine("The gate log in the gatehouse", """
            Kostya Lapin, the day watchman, hands you the log book. The shift changes at nine; by Kalugin's orders, whoever is on duty writes the minute the keys change hands.
            """,
            plays: Document(
                Page("Gate log: Friday 12 December", """
                    08:50 Day shift K. Lapin. Main and side gates locked.
                    13:40 Cashier closed. Severance paid out.
                    16:20 Two men from the Fortuna at the main gate asking for O. Rybin. Sent away. K.L.
                    18:05 Mr Kalugin left by car, main gate.
                    20:00 Snow. Cleared the main gate. K.L.
                    20:55 Shift handed over to O. Rybin. Keys: main gate, side gate, shops 1 to 4, power panel. K. Lapin, O. Rybin.
                    21:30 Round of shops 1 to 4. All quiet. O.R.
                    23:30 Round. Snow stopped. Cleared the side gate. O.R.
                    03:00 Round. All quiet. O.R.
                    Sat 08:55 No visitors in the night. No day shift at weekends: keys stay with O. Rybin. O.R.
                    """),
                Page("Gate log: Monday 15 December", """
                    08:50 Keys handed back by O. Rybin. Day shift K. Lapin.
                    09:05 Side gate bolt frozen; oiled it. Power to shop No. 3 found on. Crane standing at bay 14 (parked at bay 2 on Friday). Reported to Mr Kalugin. K.L.
                    """)));
        works.Examine("The lot sheets on the gatehouse desk", """
            Kalugin, the liquidator, leaves the watchman a folder of lot sheets, so he knows what buyers may take out. Lot 14: lathe, bay 14, shop No. 3, 90,000 roubles. "Reserved 10 November for O. Rybin and G. Zotov. Deposit 45,000 due 1 December, at the liquidator's office only, against the court's stamped receipt." Below: "2 December: deposit not received. Reservation cancelled." And: "5 December: sold for scrap. Collected 8 December."
            """);
        works.Examine("Bay 14 in shop No. 3", """
            The lathe is gone: four bolt holes and a clean rectangle in the oily dust. Beside the empty bed lie the steel plates over the coolant pit, their edges freshly scraped bright. Around them, and only there, the floor has been swept, and fresh sawdust covers a dark patch. Each plate weighs half a tonne.
            """);
        works.Examine("The overhead crane", """
            The crane hangs over bay 14, its hook lowered. It runs only when the power panel of shop No. 3 is switched on, and the panel is locked. Its spare key lies in Kalugin's safe, in an envelope under the court's seal. Kalugin opened the safe for Kostya this morning; the seal is whole.
            """);
        works.Examine("Under the lathe beds of bay 13", """
            On your knees with a torch, you find a grey rabbit-fur hat in the oily gap under a lathe bed, out of sight from the gangway, as if it had rolled there off someone's head. The left ear flap is darned with black wool.
            """);
        var locker = works.Examine("The night watchman's locker", """
            Rybin's locker in the gatehouse: a quilted jacket, a half bottle, a handful of brass slot tokens stamped "Fortuna". In the jacket's breast pocket, a note on a Fortuna cash slip, in a cashier's hand: "O. Rybin's account settled in full: 43,000 roubles received. 13.12.2003, 10:40. A.G."
            """);

        var rybin = Talk("Oleg Rybin, the night watchman", after: locker);
        rybin.Ask("When did you last see Gena?", """
            Rybin: Friday night. He rang me, said he couldn't face Valya any more. I drove him to Kazansky in my Zhiguli and put him on the ten-past-nine train to Samara. Watched it go.
            Rybin: Then I drove to the works, forty minutes in the snow. I was late for my shift; Kostya grumbled.
            """);
        rybin.Ask("Why would Gena run from his wife?", """
            Rybin: You've met Valya. Every day since the closure: "You lie on the sofa while I feed you." And he owed money at the Fortuna, on the machines. He was ashamed.
            *He lights a cigarette from the stub of the last one.*
            """);
        rybin.Deduce(
            blank: "Kostya logged the handover to you at 20:55, and you logged a round at 21:30 in your own hand. At ten past nine you were at the _____.",
            accepts: Accept.Words("works", "work", "factory", "plant", "gate", "gates", "gatehouse", "Zarya", "shop", "shops", "post", "yard", "lodge"),
            hint: "Read the gate log for Friday: who was on duty from 20:55, and who wrote the round of 21:30?",
            then: "So you never saw him off?",
            answer: """
                Rybin: All right. I didn't drive him. He rang me at home at eight and said he was taking the train. I said I'd seen him off so Valya would stop asking me.
                """);
        rybin.Deduce(
            blank: "You say Gena rang you at eight. But the telephone rang in his flat at ten past eight, and the one who picked it up and knew your voice was _____.",
            accepts: Accept.Words("Valentina", "Valya", "Valia", "Zotova", "wife"),
            hint: "Who answered the telephone at ten past eight, and whose voice was on the line?",
            then: "Who made that telephone call on Friday evening?",
            answer: """
                Rybin: Valya. She'd say anything now.
                *He grinds the cigarette out in the saucer.*
                Rybin: All right, I rang him. I said the lathe was ready; I meant to tell him at the gate that it had gone for scrap. He never came. I did my round at half past nine, and there was nobody at the side gate.
                """);
        rybin.Ask("What became of Gena's 45,000 for the deposit?", """
            Rybin: I paid it to Kalugin in cash, on the twentieth, in his office. No receipt; that's how he does business. Then he sold our lathe for scrap and kept the lot.
            Rybin: And Kalugin has keys to everything here. Half the fence is down on the railway side. Ask him what he sells at night.
            """);
        rybin.Deduce(
            blank: "The crane stood at bay 2 on Friday and over bay 14 on Monday. The man who moved it over the weekend was _____.",
            accepts: Accept.Words("you", "yourself", "Oleg", "Rybin", "watchman"),
            hint: "The crane runs only when the panel of shop No. 3 is on. Which keys changed hands at 20:55, who kept them until Monday, and is the seal on the spare still whole?",
            then: "Why was the crane over bay 14 on Monday?",
            answer: """
                Rybin: Kostya left the power on. I ran the crane along on Saturday night to keep the motor from seizing in the frost. Kalugin's orders; ask him.
                *He looks at the door, then at his hands.*
                """);
        rybin.Ask("Where is Gena, Oleg? And where is his money?", """
            Rybin: In Samara. Or asleep at the stations with the rest of them. How should I know?
            Rybin: The Fortuna money is mine. I won it on Saturday morning, on the machines. Prove I didn't.
            *He does not look up from the table. His cigarette has burnt down to his fingers.*
            """);

        Ending(
            Page("Monday, half past six in the evening", """
                *Kostya Lapin runs the crane under a work lamp. The first plate rises, swinging, and the smell of old coolant fills shop No. 3.*
                Under the second plate, in the black oil, lies Gennady Zotov in his winter coat. His passport is in his breast pocket. His inside pocket is empty.
                Sergeant Kuznetsov: The back of the skull. Something heavy, a spanner by the shape.
                """),
            Page("The interview room, the small hours", """
                *Rybin talks at three in the morning, to the wall more than to you.*
                Rybin: He walked in at half past nine and looked at the empty bay. "Where's our lathe, Oleg?" That's all he said. I had the big spanner in my hand from the round; the side gate's bolt sticks in the cold.
                Captain Sorokina: Tell his wife yourself, before the papers do. And tell her where the forty-three thousand went: into a machine that plays a tune when it takes your money.
                """));
    }
}
