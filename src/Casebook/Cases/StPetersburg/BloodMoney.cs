using Casebook.Cases.Writing;

namespace Casebook.Cases.StPetersburg;

// Solution: Yulian Ostroumov, 41, manager of Baltic Line Forwarding's warehouse on Gutuevsky Island, stabbed Gury
// Shchukin, 54, foreman of the stevedores and the port's moneylender, with the docker Fedot Zhmykhov's cargo hook,
// behind the warehouse between the tally shed and the railway siding, on the night of Thursday 17 to Friday 18 June
// 2004, at about two in the morning.
// Why: on 9 March Ostroumov, who loses his nights at the Neptune casino on the Fontanka (Shchukin's "Croupier"),
// borrowed 30,000 dollars from Shchukin at ten in the hundred a month on the sum lent; he had already covered older
// losses from Baltic Line's cash box, which Shchukin pays the dockers from and counts. By June he owed 39,000, and
// Shchukin gave him until Friday 18 June, "or A. hears how the box got short" (Arkhipov, who dismisses gamblers and
// worse). On Thursday night Ostroumov lost another 4,800 dollars at the Neptune and was refused credit.
// How and when: at the pay window on Thursday at four, with Ostroumov passing the wage book, Fedot threatened to
// "open up" Shchukin with his hook after Shchukin took his whole wage as interest; the hooks hang on a rack outside
// the tally shed, each with its owner's initials burnt into the handle, and Fedot left his there at 20:10. Ostroumov
// drove out of the gate at 23:05 (gate book), played at the Neptune from 23:31 to 01:32 (its door book), parked on the
// road along the rails, came through the gap in the fence by the siding, took Fedot's hook from the rack and killed
// Shchukin, who had sent the watchman away at 01:50 to wait for his "shy guest" (he had told Nonna at 23:00: the
// Croupier pays tonight at two by the siding). One upward blow under the left ribs into the heart; he wiped the
// handle, left the hook in the wound, tore his own page out of Shchukin's notebook and left the wallet and chain so it
// would read as a docker's revenge. His car started beyond the siding at 02:15 (the watchman). At 02:30 a shower came
// in off the gulf and lasted until 02:50: the body lay on dry asphalt, soaked on top. Ostroumov lives on the 7th Line
// of Vasilievsky Island, but every bridge to the island was up from 01:25 to 04:55; he waited on the embankment, and
// the traffic police fined him at 04:57 for racing onto the island as the Lieutenant Schmidt Bridge came down.
// What each hides: Ostroumov lies that he was home on the island from 23:40, then that he played at the Neptune until
// the bridge came down, and never confesses. Fedot hides two bottles of cognac from a "broken" crate that paid for his
// night. Nonna Gorbunova, Shchukin's woman, hides that at 06:30 she emptied his safe under her café counter (52,000
// dollars, "the Sochi money") and carried it to her sister's. The watchman Afanasy Pakhomov hides nothing.
// False trails: Fedot (the threat, the hook, a 40,000-rouble debt), ruled out because Shchukin was alive at 01:50 and
// Fedot was fined on Sredny Prospekt on the island at 02:10 and held in the sobering-up station from 02:20 to 07:00,
// with the bridges up from 01:25 to 04:55; and the wiped handle (no docker wipes his own marked hook and leaves it
// behind). Nonna and Pakhomov (the money, the keys) sat together in his gate cabin from two until ten to three.
// Bastion's two men from Moscow, who watched Monday's 3,100,000 dollars turned into sealed containers, left by the gate
// on Wednesday at nine. Robbery: the wallet (8,000 roubles) and the chain were left, and the safe was Nonna's doing.
// Verdict: who (the clean book: the Croupier's 39,000 due on the 18th matches the rubbing of the torn page; the
// Croupier is the office man from the casino, and Pakhomov's Neptune chip names the casino; Nonna's "at two by the
// siding"; the Neptune out at 01:32, the car beyond the siding at 02:15, and the traffic police at 04:57 prove he was
// never home; he heard Fedot's threat at the pay window); when (alive at 01:50; dry asphalt under him, the rain from
// 02:30; the surgeon's one to three); why (the clean book and its threat about the box; the rubbing "last day"; the
// refused credit).
// The thread: Moscow's 3,100,000 dollars reached Baltic Line on Monday 14 June and left as cargo on Wednesday; Arkhipov
// stays unseen, but sends his lawyer.

/// <summary>The first case of St Petersburg: a moneylender of the port dead behind Baltic Line's warehouse, and everybody owed him.</summary>
public sealed class BloodMoney : Case<BloodMoney>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "The port's moneylender lies behind Baltic Line's warehouse with a docker's hook in him. Half the port owed him money, and the other half owed it to someone worse.",
        hints:
        [
            "Start with the rain. He lay on dry asphalt: when did the sky open, and when was he last seen alive?",
            "Every bridge to Vasilievsky Island was up from 01:25 to 04:55. Which of the men who hated him spent that whole time on the island?",
            "The torn page ended with 39 and the 18th. Whose debt in Nonna's clean book comes to 39 thousand by June, and where does that debtor spend his nights?",
            "Shchukin told Nonna his debtor would come from his casino at two, by the siding. Who left the Neptune at 01:32, and who heard Fedot's threat at the pay window?",
            "The man who says he was in bed on the island by midnight was fined crossing onto it at 04:57. A car started beyond the siding at 02:15: he was never home.",
        ],
        Question("Who killed Gury Shchukin?",
            "Fedot Zhmykhov", Right("Yulian Ostroumov"), "Nonna Gorbunova", "Afanasy Pakhomov", "Bastion's men from Moscow"),
        Question("When was he killed?",
            "Before the bridges rose at 01:25", Right("Between 01:50 and 02:30"), "In the shower after 02:30",
            "After the bridges fell at 04:55"),
        Question("Why was he killed?",
            "Over a docker's wage he took", Right("Over a debt due that Friday"), "For the dollars in his safe",
            "To silence him for Arkhipov"));

    protected override void Write()
    {
        Opening(
            Page("Moskovsky Station, Friday 18 June 2004, 8:25", """
                *The night train from Moscow sighs to a stop. The sun has been up since half past four; in June it hardly sets here at all.*
                *On the platform stands a woman in a grey trouser suit with a cardboard folder and a Belomor papirosa she has not lit.*
                Levashova: Senior Lieutenant Varvara Levashova, city criminal investigation. You are the Muscovites who want Baltic Line Forwarding. You are late.
                Captain Sorokina: The train was on time.
                Levashova: The foreman of Baltic Line was not. He was found at twenty to six this morning with a hook in him.
                """),
            Page("The road to Gutuevsky Island", """
                *Her Zhiguli smells of wet dog and cigarettes. Past the Narva Gates, cranes stand over the roofs like herons.*
                Levashova: Gury Shchukin. He ran the stevedores on Baltic Line's berth, and he lent money to anyone in the port who needed it. In our city that is everyone.
                Kuznetsov: And Arkhipov?
                Levashova: Arkhipov is a signature, Sergeant. I have been looking for the hand for two years.
                Captain Sorokina: Then we start with the dead. I will go to the port office. You two, the yard.
                """));

        var levashova = Talk("Senior Lieutenant Levashova, behind the warehouse");
        var found = levashova.Ask("What have we got?", """
            *A long brick warehouse with BALTIC LINE FORWARDING on its gable. Behind it, between the tally shed and a railway siding, a sheet over a shape on the asphalt. Gulls.*
            Levashova: Gury Shchukin, fifty-four, foreman of stevedores and the port's moneylender. The first man of the morning shift found him at 05:40 and ran to the watchman's cabin at the gate to ring us.
            """);
        levashova.Ask("How did he die?", """
            Levashova: A stevedore's hook, the kind with a wooden crossbar for the fist. One blow from the front, close, upwards under the left ribs, into the heart. It is still in him. No struggle; he knew whoever it was and let him come near.
            Levashova: The surgeon says he died between one and three. Surgeons in our city do not commit themselves further.
            """);
        levashova.Ask("Whose hook is it?", """
            Levashova: The dockers burn their initials into the crossbar. This one says F. ZH.: Fedot Zhmykhov, who threatened him in front of half the port yesterday. The hooks hang on a rack outside the tally shed, ten metres from the body.
            Levashova: The crossbar has been wiped. Not one print on it, not even Fedot's own. Odd, for a man's own hook.
            """);
        levashova.Ask("What does the ground tell you?", """
            Levashova: It rained in the night; the whole yard is still wet. His back and the backs of his legs are soaked through. Lift him, and the asphalt underneath is as dry as a rusk.
            Levashova: He was lying here before the rain began. Ask the watchman when that was; he writes the weather in his book like a ship's log.
            """);
        levashova.Ask("What was in his pockets?", """
            Levashova: A wallet with 8,000 roubles, a gold chain on his neck, cigarettes. No robber leaves those. In his inside pocket a black oilcloth notebook: his debts, by nicknames, never a real name. "Bear", "Skipper", "Tallyman".
            Levashova: The last page he wrote on has been torn out. I rubbed a pencil over the page beneath it, and what he pressed through reads: "18.06. Last day. 39."
            """);
        levashova.Ask("Thirty-nine what?", """
            Levashova: Roubles, dollars, bottles of vodka, you tell me. It is not Bear: Bear's page is still in the notebook, forty thousand roubles, written up on Tuesday. The torn page was somebody else's.
            Levashova: The 18th is today. Somebody's last day to pay fell on the day Shchukin stopped collecting.
            """);
        levashova.Ask("Could anyone get here from the city in the night?", """
            Levashova: From the mainland side, yes: the port is on our side of the Neva. Vasilievsky Island is another matter. I rang the bridge service: last night every bridge to the island was up from 01:25 to 04:55. No metro after one, and the Neva is not for swimming.
            Levashova: Fedot lives on the island. So does the manager of this warehouse. So does half the port.
            """);
        var levashovaLast = levashova.Ask("Who runs Baltic Line here?", """
            Levashova: On paper, Arkhipov. In the flesh, the warehouse manager, Yulian Ostroumov, who signs everything and says nothing.
            Levashova: On Monday your Moscow money came in, 3,100,000 dollars. On Tuesday two of Volkov's men from Bastion arrived in a Moscow car to watch it turned into sealed containers. On Wednesday it was cargo, and they were gone.
            """);

        var pakhomov = Talk("Afanasy Pakhomov, the night watchman", after: levashovaLast);
        pakhomov.Ask("Tell me about last night.", """
            *Seventy, a striped sailor's vest under a quilted jacket, a kettle on a hotplate. Thirty years a bosun in the Northern Fleet.*
            Pakhomov: Quiet watch. White night, sky like milk, not a ship working on our berth. Gury stayed on. He said he was waiting for a guest with money, and Gury never waited for anything else.
            """);
        pakhomov.Ask("Who went in and out by the gate?", """
            *He opens a ledger ruled in pencil.*
            Pakhomov: Zhmykhov out on foot at 20:10. Mr Ostroumov out in his black Audi at 23:05. After that, nothing in and nothing out by my gate until the morning shift.
            Pakhomov: The Moscow car came on Tuesday at ten and went on Wednesday at nine. Good riddance. They looked at my gate as if they had bought it.
            """);
        pakhomov.Ask("When did you last see Shchukin alive?", """
            Pakhomov: At ten to two, on my round. He stood in the tally shed door with the lamp lit behind him, smoking.
            Pakhomov: He said: "Back to your cabin, old man, and stay there. My guest is shy." So I went. On a ship you do not argue with the man who pays.
            """);
        pakhomov.Ask("Is there another way into the yard?", """
            Pakhomov: Behind the tally shed, where the siding runs out to the road along the rails, the fence has a hole a man walks through upright. The whole port uses it. I have reported it eleven times.
            Pakhomov: From my cabin you see the gate and the front of the warehouse. The back, the shed, the siding, no. The warehouse is in the way.
            """);
        var weather = pakhomov.Ask("What was the weather in the night?", """
            Pakhomov: Clear until 02:30. Then the sky opened like a hatch off the Gulf: rain in ropes for twenty minutes, done by ten to three. It is in my book.
            Pakhomov: Nonna sat it out with me. She brings my tea at two every night; she came in just as I was back from my round, and she would not run back to her café through that.
            """);
        pakhomov.Deduce(
            blank: "Alive at the watchman's round, down on dry asphalt before the rain: whoever killed Shchukin had a window of _____ minutes.",
            accepts: Accept.Range(40, 40),
            hint: "The lieutenant found dry ground under him. Count from the watchman's round to the moment the sky opened.",
            then: "So he died between your round and the rain.",
            answer: """
                *He puts his glass of tea down.*
                Pakhomov: And I was drinking tea on the other side of the warehouse.
                Pakhomov: One thing, then. At a quarter past two, before the rain, a car started up beyond the siding, on the road along the rails. Its lights went off towards the city. I thought: there goes the shy guest.
                """);
        pakhomov.Ask("Tell me about Mr Ostroumov.", """
            Pakhomov: An office man with good shoes. Every night at eleven he drives to the Neptune, the casino on the Fontanka. When he wins, he tips me in their chips.
            *He takes a red plastic chip from a saucer: NEPTUNE, 100 ROUBLES.*
            Pakhomov: That was April. Since then, nothing. A man who stops tipping has stopped winning.
            """);
        var pakhomovLast = pakhomov.Ask("Did anyone move about this morning?", """
            Pakhomov: At half past six, with Gury lying out there and your people not yet come, Nonna went out of her café by the street door with a shopping bag, a heavy one, both hands. She came back at ten past seven without it.
            Pakhomov: I say it because you would hear it anyway. I say nothing else about it.
            """);

        var fedot = Talk("Fedot Zhmykhov, the docker", after: levashovaLast);
        fedot.Ask("Where were you last night?", """
            *Thirty, huge, grey in the face, yesterday's shirt. The militia brought him from the island at nine.*
            Fedot: On the island. Drinking. Ask the island.
            """);
        fedot.Ask("You threatened Shchukin at the pay window.", """
            Fedot: Thursday, four o'clock. The office gentleman, Ostroumov, pushed the wage book at me to sign, and Shchukin beside him took my whole week's wage as interest. Every rouble.
            Fedot: I said I would open him up with my hook. Everybody heard. Ostroumov laughed. Write it down, you will anyway.
            """);
        fedot.Ask("Your hook was in him.", """
            Fedot: I hung it on the rack at eight, like every night. Anybody walks past that rack. Everybody knows which hook is mine: the letters are burnt in.
            *He looks at his hands.*
            Fedot: If I had done it, I would have taken it home. It is a good hook.
            """);
        fedot.Ask("How much did you owe him?", """
            Fedot: In January I borrowed 15,000 for my mother's funeral. Ten in the hundred a week. By June it was 40,000, and I have paid him more than I borrowed.
            Fedot: In his book I am "Bear". He told me so, laughing.
            """);
        fedot.Ask("What can you show me for the night?", """
            *He digs two crumpled papers out of his jeans.*
            Fedot: A fine from the patrol: drunk on Sredny Prospekt, 02:10, 100 roubles. And a paper from the sobering-up station on the island: taken in 02:20, let out 07:00. That is where I heard about Gury, from the sergeant.
            """);
        fedot.Deduce(
            blank: "Fedot was fined on the island at 02:10. The earliest he could have crossed back to the port side was _____ (the time in four digits).",
            accepts: Accept.Range(455, 455),
            hint: "The lieutenant rang the bridge service. When did the bridges to Vasilievsky Island come down again?",
            then: "You could not have reached the port last night.",
            answer: """
                Fedot: So the bridges are good for something.
                *He rubs his face.*
                Fedot: The drink was two bottles of cognac from a crate that broke when we unloaded it. It broke a little with my help. Write that too.
                Fedot: When Shchukin took my wage, he said: "You are small change, Bear. Tonight the big fish pays."
                """);
        var fedotLast = fedot.Ask("Who else owed him?", """
            Fedot: Everybody. Dockers, the tug crews, gentlemen. Dockers paid by the week, gentlemen by the month. He said gentlemen were better fish.
            Fedot: Ask Nonna at the café. He kept a clean book at her place, because he trusted paper less than people, and her more than paper.
            """);

        var nonna = Talk("Nonna Gorbunova, at the café by the gate", after: [pakhomovLast, fedotLast]);
        nonna.Ask("Tell me about Gury.", """
            *Forty-eight, hennaed hair, a white café apron. The café is called Pirs; a radio plays behind the counter, turned low.*
            Nonna: Ten years, not married. He was a shark, my Gury, everybody knows it. But he was my shark, and he paid for everything in this room.
            """);
        nonna.Ask("When did you see him last?", """
            Nonna: Eleven last night, here, pelmeni and a glass. He was in a good mood, sunshine, the only time all year. He said: "The Croupier pays tonight, at two, by the siding. He comes from his casino, and he does not want the old man to see him."
            Nonna: Then he said: "And then Sochi, you and me." Sochi.
            """);
        nonna.Ask("Where were you at two?", """
            Nonna: Where I am every night at two: in Afanasy's cabin with his tea. The rain kept me until ten to three. Then I went to bed. I did not go round the back; I never do. The back is Gury's business.
            """);
        nonna.Ask("Did he keep a second book?", """
            *She lifts the cash tray from the till and takes out a school exercise book from underneath.*
            Nonna: His clean book. He copied the black notebook into it every Sunday, at that table, in his best handwriting. The last page is this month's.
            """,
            plays: Document(
                Page("Gury Shchukin's clean book, June", """
                    *Squared paper, a careful round hand, blue ink.*
                    Bear. 15 January, 15,000 roubles, ten in the hundred a week. Owes 40,000.
                    Skipper. 2 April, 2,500 dollars, ten in the hundred a month. Paid off 1 June.
                    Tallyman. 20 May, 12,000 roubles, ten in the hundred a week. Owes 16,800.
                    Croupier. 9 March, 30,000 dollars, ten in the hundred a month on the sum lent, due on the 9th. Nothing paid.
                    *Underlined twice:*
                    The Croupier's last day is the 18th of June. After that, A. hears how the box got short.
                    """)));
        nonna.Deduce(
            blank: "Thirty thousand lent on 9 March at ten in the hundred a month on the sum lent, nothing paid: by the 18th of June the Croupier owed _____ thousand dollars.",
            accepts: Accept.Range(39, 39),
            hint: "Three thousand a month, added on the 9th of April, May and June.",
            then: "The page torn from his notebook was the Croupier's.",
            answer: """
                Nonna: He said that number all week, like a prayer.
                Nonna: The box is Baltic Line's cash box, sunshine. Gury paid the dockers out of it and counted it every Friday. The Croupier had had his hand in it before he came to Gury. A gentleman from the office who loses Arkhipov's money at cards. Gury never said the name. He said a name is worth money.
                """);
        nonna.Ask("Afanasy saw you carry a heavy bag out at half past six.", """
            *She sits down for the first time.*
            Nonna: His safe is under my counter. 52,000 dollars, the Sochi money. I took it to my sister's on Stachek Prospekt before your people came. If the militia takes it, Arkhipov's people take it back from the militia.
            Levashova: Our militia will give you a receipt, Nonna. That is more than Arkhipov would.
            """);
        var nonnaLast = nonna.Ask("Who was Gury afraid of?", """
            Nonna: Nobody in the port. Only Arkhipov, and nobody has ever seen Arkhipov, Gury neither. The orders come by fax to Mr Ostroumov's office, and Mr Ostroumov reads them out.
            *She looks at the door to the yard.*
            Nonna: Mr Ostroumov drinks his coffee at my counter at nine every morning. Three years, never missed. This morning he did not come.
            """);

        var ostroumov = Talk("Yulian Ostroumov, Baltic Line's manager", after: nonnaLast);
        ostroumov.Ask("Tell me about Gury Shchukin.", """
            *Forty-one, a linen suit, a good watch, an office over the warehouse with a fax machine and a view of the cranes. He pours you mineral water.*
            Ostroumov: An excellent foreman. The dockers feared him, which in logistics is a virtue. Our relations were strictly professional. I know he lent money. I did not ask to whom.
            """);
        ostroumov.Ask("Where were you last night?", """
            Ostroumov: Let us be precise. I left at 23:05, the watchman will confirm it, and drove home to the 7th Line on Vasilievsky Island. My wife is at the dacha in Repino. I was in bed by midnight.
            Ostroumov: After twenty-five past one the bridges are up, and in this city a man is where he is. I could not have come back if I had wanted to.
            """);
        ostroumov.Ask("Did you owe Shchukin money?", """
            Ostroumov: I manage a forwarding company. I do not borrow from foremen.
            *He straightens a pen on the blotter.*
            Ostroumov: With respect, you are looking at the wrong end of the port. Zhmykhov threatened him at my window.
            """);
        ostroumov.Ask("Who did Shchukin call the Croupier?", """
            Ostroumov: Dockers give everyone names. Whoever counts money for them is a croupier; it could be anyone in this office, or at the tally shed.
            Levashova: Or at the Neptune, on the Fontanka.
            *For a moment he does not pour the water he has picked up.*
            """);
        ostroumov.Ask("The traffic police stopped your car this morning.", """
            *Levashova lays two faxes on his blotter.*
            Ostroumov: Very well. I was at the Neptune. Mr Arkhipov dismisses men who gamble; you understand why I said home. I played until the bridge came down and then drove straight home. Gambling is not murder.
            """,
            plays: Document(
                Page("Traffic police, Vasileostrovsky district: a fax", """
                    *Sent to Senior Lieutenant Levashova at 11:40 on Friday 18 June 2004.*
                    At 04:57 today, at the island end of the Lieutenant Schmidt Bridge, a black Audi 100 crossed onto Vasilievsky Island at speed as the bridge came down and the barrier lifted.
                    The driver was stopped and fined 100 roubles. Named on his licence as Yulian Ostroumov, of the 7th Line. He was alone, sober, and in a hurry.
                    """),
                Page("The Neptune casino, Fontanka Embankment: its door book", """
                    *Copied for the militia by the duty manager.*
                    Member's card 0212, in the name of Y. Ostroumov.
                    In at 23:31 on Thursday 17 June. Out at 01:32 on Friday 18 June.
                    A note by the manager in the margin. The member lost 4,800 dollars at roulette and asked for credit. Credit was refused, as it was in May.
                    """)));
        ostroumov.Ask("The Neptune let you out at 01:32.", """
            Ostroumov: Then I drove. I sat in my car on the embankment by the bridge and waited for it to come down. Alone. A man who has lost does not want company.
            Levashova: Three and a half hours looking at the Neva. A true Petersburger.
            """);
        ostroumov.Ask("Shchukin waited for you by the siding at two.", """
            Ostroumov: He waited for money. You have just read that I had none.
            *He stands, buttons his jacket.*
            Ostroumov: Nobody saw me in that yard, and your rain has washed it. I have nothing more to say without a lawyer. Mr Arkhipov's lawyer, Mr Gavrilin. He will be here within the hour.
            Levashova: Nobody asks for Mr Arkhipov's lawyer by name unless Mr Arkhipov is paying.
            """);

        Ending(
            Page("Suvorovsky Prospekt, Saturday 19 June", """
                *Yulian Ostroumov sits beside Mr Gavrilin, a lawyer nobody in the port has ever met, and looks at the window.*
                He is charged with the murder of Gury Shchukin. Fedot Zhmykhov went home on Friday night with a fine for the cognac. Nonna Gorbunova brought her sister's shopping bag to the Lieutenant and took a receipt for 52,000 dollars.
                Levashova: He will never say it. In our city the bridges say it for him.
                """),
            Page("Baltic Line's cash box", """
                On Saturday Captain Sorokina counted Baltic Line's cash box with the auditors. It was short by 64,000 dollars, and Ostroumov had signed for every withdrawal.
                The 3,100,000 dollars from Moscow left as cargo on Wednesday: forty sealed containers, signed for by Ostroumov on a fax from Arkhipov. The torn page was never found; the clean book did its work for it.
                Captain Sorokina: Then we find who sends the faxes.
                """),
            Page("White night on the Neva", """
                *Two in the morning, and the sky is still the colour of milk. You stand on the embankment and watch the Lieutenant Schmidt Bridge rise.*
                Kuznetsov: In Moscow you can at least go home at night.
                Levashova: In our city, Sergeant, you go home when the bridges allow. Tomorrow I will show you who else lives off Baltic Line.
                """));
    }
}
