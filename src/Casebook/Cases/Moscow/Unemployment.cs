using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Gennady "Gena" Zotov, a turner laid off when the Zarya machine-tool works closed, did not run away. He
// was killed at the works on Friday 12 December 2003, at about half past nine in the evening, by his friend Oleg
// Rybin, now the night watchman there, and his body was hidden in the coolant pit of shop No. 3 under the steel
// floor plates, which only the overhead crane can lift.
// Why: the two men were to buy lathe lot 14 (90,000 roubles) from the liquidator, Kalugin, and work it together.
// Gena gave Rybin his half, 45,000 from the savings book, on 18 November for the deposit. Rybin lost it in the
// Fortuna slot hall; the deposit never came, the reservation lapsed on 2 December and the lathe went for scrap on
// 5 December (the lot sheet in the gatehouse). On Friday Gena was paid 48,000 (the pay slip: five months at 9,600),
// left 5,000 in the tea tin and carried 43,000. Rybin rang him at 20:10, said the lathe was ready and asked him to
// bring the money to the side gate at half past nine. Gena left home at 21:10, found bay 14 empty, and Rybin struck
// him. On Saturday at 10:40 Rybin paid 43,000 into Fortuna (the receipt in his locker).
// The false trails: Rybin's story that he put Gena on the 21:10 Samara train (but Gena was still at home at 21:10
// by his wife's account, and Rybin was at the works from 20:55 by the gate log, with a round at 21:30 in his own
// hand; Gena's brother met the train and he was not on it; suitcase, razor and heart pills are at home). His wife
// (she waited until Monday, but she has no key to the works, and the hat is there). Kalugin (left at 18:05 by the
// log; the spare panel key lies under the court's seal, unbroken). The Fortuna collectors (the debt and the receipt
// are Rybin's; Gena never gambled). The ponds and the station shelters (Gena's hat is under the lathe beds of shop 3,
// and the crane was moved over the weekend from bay 2 to bay 14, beside the relaid plates of the pit).
// What each hides: Valentina, that she half believed he had left her; Rybin, the gambling, the lure and the murder.
// Verdict: who (Rybin: the log against his train story, the hat at the works where only he held the keys); where
// (the pit: the relaid plates and sawdust, the crane moved by the only key, the hat beside it); the money (43,000
// carried by the pay slip and the tin, 43,000 paid into Fortuna by the receipt the morning after).

/// <summary>Case 2 of Moscow: a laid-off turner who seems to have run away from his wife, and the friend who saw him off.</summary>
public sealed class Unemployment : Case<Unemployment>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "VERY HARD",
        intro: "The works closed, the severance was paid, and a turner walked out into the snow. His best friend says he ran.",
        hints:
        [
            "Rybin's story needs Gena on a train at ten past nine. Where do Valentina's account and the gate log put each man at that minute?",
            "Gena's hat lies under the lathe beds of shop No. 3. Who held the keys of the works that night, and who could move the crane?",
            "Work out what Gena had in his pocket when he left home, then read the receipt in the watchman's locker.",
            "The crane moved from bay 2 to bay 14, over the relaid plates of the coolant pit. Gena is there; Rybin, who gambled away the lathe money, put him there and paid his debt with Gena's severance.",
        ],
        Question("Who is responsible for Gena's disappearance?",
            Right("Oleg Rybin"), "Valentina Zotova", "Pyotr Kalugin", "Collectors from the Fortuna hall",
            "Nobody: he left of his own will"),
        Question("Where is Gennady Zotov now?",
            "With his brother in Samara", Right("Under the plates of the coolant pit"), "In a night shelter by the stations",
            "Under the ice of the Perovo ponds"),
        Question("What became of the money Gena carried that night?",
            "He took it with him to Samara", "Kalugin took it as the lathe's price", Right("Rybin paid it into the Fortuna hall"),
            "Valentina hid it from the police"));

    protected override void Write()
    {
        Opening(
            Page("Monday, 15 December, 9:10 in the morning", """
                *Captain Sorokina drops a thin file on your desk. Outside, the sky is clear and hard, and the thermometer on the window frame reads fifteen below.*
                Captain Sorokina: Gennady Zotov, fifty-two, a turner. Twenty-six years at the Zarya machine-tool works in Perovo, until it closed at the end of November. His wife says he went out on Friday night and never came back.
                Captain Sorokina: Most of these men turn up drunk at the stations within the week. Last March we pulled two of the Zarya men out of the Perovo ponds. Find out which kind this is.
                """),
            Page("Perovo, a five-storey block", """
                *Kuznetsov parks beside a drift that has not melted since Friday's snow. The stairwell smells of cabbage and cold.*
                Sergeant Kuznetsov: The wife is Valentina. She works in a school canteen; she took the day off to wait for us. Everybody in the building calls her husband Gena.
                Hear her out first. Then the flat.
                """));

        var wife = Talk("Valentina Zotova, the wife");
        wife.Ask("When did you last see your husband?", """
            Valentina: On Friday night, when the nine o'clock news had finished: ten past nine. He stood in the hall doing up his coat and put on his grey rabbit-fur hat, the one with the left ear flap I darned with black wool.
            Valentina: It had been snowing since eight. He said he would be back by midnight. He took his passport; he always does.
            """);
        wife.Ask("Where was he going?", """
            Valentina: To the works, a quarter of an hour on foot. At ten past eight I picked up the telephone and it was Oleg Rybin, the night watchman there now. I heard Gena say: "Half past nine. The side gate. Yes, I'll bring it."
            Valentina: Then he told me Oleg had the lathe ready at last, the one they were buying together, and that Oleg was short of his half for the liquidator.
            """);
        wife.Ask("Has anyone heard from him since?", """
            Valentina: Oleg rang on Saturday morning, half past nine. He said he had driven Gena to Kazansky station and put him on the ten-past-nine train to Samara, to his brother Stepan. He said Gena was ashamed to live on my wages. I rang Stepan at once.
            *She folds her hands in her lap and holds them still.*
            """);
        wife.Deduce(
            blank: "Oleg says the Samara train pulled out at ten past nine. At ten past nine, by Valentina's account, Gena was still at _____.",
            accepts: Accept.Words("home", "flat", "house", "here", "apartment", "hall"),
            hint: "Where was Gena doing up his coat when the nine o'clock news had finished?",
            then: "At ten past nine he was standing in your hall.",
            answer: """
                Valentina: I know. I told myself I had the time wrong. Oleg sounded so sure, and Gena has been so low since the works closed.
                Valentina: Then Stepan's telegram came, and I told myself Gena had got off somewhere on the way and would ring when he was sober. I waited until this morning.
                """);
        wife.Ask("Was he carrying money?", """
            Valentina: His severance. They paid it out at the works cashier on Friday: three months' wages, and the wages they had owed him for October and November. Nine thousand six hundred a month, the same as ever.
            Valentina: He put five thousand in the tea tin for the New Year table and kept the rest in his inside pocket.
            """);
        wife.Deduce(
            blank: "When Gena went out on Friday night, he carried _____ thousand roubles in his inside pocket.",
            accepts: Accept.Range(43, 43),
            hint: "Three months of severance and the wages owed for October and November make five months at 9,600. Then take away the tea tin.",
            then: "Why walk out at night with forty-three thousand on him?",
            answer: """
                Valentina: We are on the ground floor, and the block has been burgled twice this year; what he has, he carries. And he meant to lend it to Oleg for the lathe until spring.
                Valentina: Gambling? Never. He spat every time he passed that Fortuna slot hall by the station.
                """);

        var flat = Search("The Zotovs' flat", after: wife);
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
                    Received: G. Zotov.
                    """)));
        flat.Examine("The savings book", """
            A Savings Bank book in Gena's name. On 18 November, 45,000 roubles withdrawn, leaving 15,200. In the margin, in Valentina's pencil: "Gena's half of the lathe, to Oleg for the deposit."
            """);
        flat.Examine("The tea tin on the kitchen shelf", """
            Under the tea leaves, five notes of one thousand roubles, new and crisp, folded once. Nothing else.
            """);
        flat.Examine("The wardrobe and the bathroom shelf", """
            Gena's only suitcase lies on top of the wardrobe under an even coat of dust. In the bathroom, his razor, his toothbrush and his heart pills, a nearly full bottle. A man leaving for Samara for good would not leave his pills.
            """);
        flat.Examine("A telegram from Samara", """
            Delivered on Saturday afternoon: "MET THE MOSCOW TRAIN 12:40. GENA NOT ON IT. CONDUCTOR NEVER SAW HIM. WHAT HAS HAPPENED. STEPAN."
            """);

        var works = Search("The Zarya works, gatehouse and shop No. 3", after: flat);
        works.Examine("The gate log in the gatehouse", """
            Kostya Lapin, the day watchman, hands you the log book. Every shift is written in it, the times in the hand of whoever was on duty.
            """,
            plays: Document(
                Page("Gate log: Friday 12 December", """
                    08:50 Day shift K. Lapin. Main gate and side gate locked.
                    13:40 Cashier's window closed. Severance paid out.
                    18:05 Mr Kalugin left by car, main gate.
                    20:00 Snow. Cleared the gate. K.L.
                    20:55 Shift handed over to O. Rybin. Keys: main gate, side gate, shops 1 to 4, power panel. K. Lapin, O. Rybin.
                    21:30 Round of shops 1 to 4. All quiet. O.R.
                    23:30 Round. All quiet. O.R.
                    03:00 Round. All quiet. O.R.
                    Sat 08:55 No visitors in the night. No day shift at weekends: keys stay with O. Rybin. O.R.
                    """),
                Page("Gate log: Monday 15 December", """
                    08:50 Keys handed back by O. Rybin. Day shift K. Lapin.
                    Power to shop No. 3 left on over the weekend. The overhead crane stands over bay 14. On Friday it was parked at bay 2. Who moved it? Reported to Mr Kalugin. K.L.
                    """)));
        works.Examine("The lot sheets on the gatehouse desk", """
            Pyotr Kalugin, the liquidator, leaves the watchman a folder of lot sheets, so he knows what buyers may take out. Lot 14: lathe, bay 14, shop No. 3, 90,000 roubles. "Reserved 10 November for O. Rybin and G. Zotov. Deposit 45,000 due 1 December." Below: "2 December: deposit not received. Reservation cancelled." And: "5 December: sold for scrap. Collected 8 December."
            """);
        works.Examine("Bay 14 in shop No. 3", """
            The lathe is gone: four bolt holes and a clean rectangle in the oily dust. Beside the empty bed lie the steel plates over the coolant pit, their edges freshly scraped bright, as if lifted and set down again. Around them, and only there, the floor has been swept, and fresh sawdust covers a dark patch. Each plate weighs half a tonne.
            """);
        works.Examine("The overhead crane", """
            The crane hangs over bay 14, its hook lowered. It runs only when the power panel of shop No. 3 is on, and the panel opens with one key, on the watchman's ring. The spare lies in Kalugin's safe in an envelope under the court's seal; Kostya shows you the seal, unbroken.
            """);
        works.Examine("Under the lathe beds of bay 13", """
            On your knees with a torch, you find a grey rabbit-fur hat wedged behind a lathe bed, out of sight from the gangway. The left ear flap is darned with black wool.
            """);
        var locker = works.Examine("The night watchman's locker", """
            Rybin's locker in the gatehouse: a quilted jacket, a half bottle, a handful of brass slot tokens stamped "Fortuna". In the jacket, a receipt in a cashier's hand: "Fortuna. Received from O. Rybin 43,000 roubles in settlement of his account. 13.12.2003, 10:40. A.G."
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
            accepts: Accept.Words("works", "factory", "plant", "gate", "gatehouse", "Zarya"),
            hint: "Read the gate log for Friday: who was on duty from 20:55, and who wrote the round of 21:30?",
            then: "You were on duty, not on a platform at Kazansky.",
            answer: """
                Rybin: All right. I didn't drive him. He rang me at home at eight and said he was taking the train. I said I'd seen him off so Valya would stop asking me.
                """);
        rybin.Ask("Did Gena come to the works on Friday night?", """
            Rybin: No. You read the log: no visitors. Half the fence is down on the railway side; anyone can walk in. And Kalugin has keys to everything. Ask him what he sells at night.
            """);
        rybin.Deduce(
            blank: "Gena gave you 45,000 roubles for the deposit on lot 14. The deposit never came, and on 5 December the lathe was sold for _____.",
            accepts: Accept.Words("scrap", "metal", "scrapmetal", "scrapyard"),
            hint: "Read lot 14 on the sheets in the gatehouse.",
            then: "What did you do with Gena's 45,000?",
            answer: """
                Rybin: The machines at the Fortuna. I meant to win it back before the first. Then before the fifth.
                *He rubs his face with both hands.*
                Rybin: Gena never knew. As far as he knew, the lathe was ours.
                """);
        rybin.Deduce(
            blank: "Add the savings Gena handed you in November to the sum on your Fortuna receipt: _____ thousand roubles of Gena's went through your hands.",
            accepts: Accept.Range(88, 88),
            hint: "The savings book gives the first sum; the receipt in the locker gives the second. The receipt's sum is what Gena carried that night.",
            then: "The morning after he vanished, you paid Fortuna his severance.",
            answer: """
                Rybin: I paid my own debt with my own money. I won it on the machines.
                Rybin: You can't win on a night shift, you'll say. Then I won it on Saturday. Prove I didn't.
                """);
        rybin.Ask("Where is Gena, Oleg?", """
            Rybin: In Samara. Or asleep at the stations with the rest of them. How should I know?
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
