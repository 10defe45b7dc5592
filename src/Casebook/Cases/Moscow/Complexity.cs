using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Yuri Lapshin, head cashier of Meridian Bank's counting house on Sadovnicheskaya Street, killed the auditor
// Pavel Rudnev in the strongroom on Friday 19 March 2004, between 20:22 and 20:31, with two blows of a canvas bag of
// 2,000 five-rouble coins (the weave printed in the wound, blood on the bag's base). Why: at 19:50 Rudnev found that
// fourteen of the twenty bundles in bag seven were "dolls" (a genuine hundred-dollar note on top and bottom, cut paper
// between): 14 x 98 x 100 = 137,200 dollars gone. The bag's lead seal, MB K-1, was intact and dated 12 January, so the
// dolls were made before sealing; pliers K-1 are Lapshin's and only the head cashier packs the dollar bags. The
// February count went by seals and was never opened; in February Lapshin paid cash for a flat. Bag eight is whole:
// he asked to leave seven and eight for Monday only so that seven would not be reached on Friday.
// Timeline: Kira Vetrova left at 20:05; Rudnev went upstairs at 20:15, took the pink carbon of count sheet 4 off his
// pad, wrote his margin note on it at 20:16, hid it in his coat and rang Kira at 20:18 ("going back down to close up with Lapshin and have a word with him"); the stairs tape shows
// him going down at 20:22 and never coming up. The door closed at 20:31 and was armed at 20:32 with Lapshin's code 01;
// Lapshin washed in the basement washroom (pink ring in the basin, a stained towel), came up at 20:38 with a folder
// (the torn-off white originals, shredded in the cashier's office after the 18:00 bin round) and signed out at 20:40,
// telling the guard the auditor had gone long ago. Lapshin's lie: Rudnev never came back down.
// The false trails: Sukhov, who was in the vault at 21:13 and staged the fall, ruled out only by combining the skinned
// blood, Pavlova finding the ladder already down and the door armed from 20:32 to 21:12; Tarkhanov (code 03, pliers
// K-3, a fee to protect), ruled out by the tape (nobody but Rudnev goes down after 18:28), seal K-1 and no code 03.
// Volkov's firm Bastion stores six unrecorded bags in the vault every weekend (Friday 21:00 to Monday
// 06:00), for which the manager Tarkhanov takes 2,000 dollars a month. At 21:12 the shift chief Sukhov disarmed the
// vault (code 04) with the accountant Margarita Sholokhova, having had the guard Timur stop the stairs camera at 21:05;
// they found Rudnev already dead, the blood skinned over, put their bags on the front shelf, and Sukhov shoved the coin
// bag back on its shelf out of line and laid the step-ladder by the body to fake a fall (the Saturday cashier, going in
// first at 07:39, found it lying there). At 21:35 Sukhov phoned the lawyer Krestovsky, who said the morning would do,
// and the camera ran again; Krestovsky came at 08:15, before the police, and told Kuznetsov nobody opened the vault and
// he heard of the death at 07:45. The ladder's foot cracked a
// skin of blood that takes half an hour to form, so it was put down long after the blows: at the first opening after
// the murder, 21:13 to 21:29. The vault was shut and armed from 20:31 to 21:12, so Rudnev was dead before 20:31.
// What each hides: Krestovsky and Sukhov hide the night opening and the bags (the firm, Volkov's name); Timur hides the
// camera order; Sholokhova hides the discovery until faced with the skinned blood; Sukhov denies seeing the body until
// faced with the ladder; Tarkhanov hides his fee; Lapshin hides the murder and the dolls.
// The verdict: who (tape + log + Kira's call, the wet hair and basin), how (weave in the wound + blood on the coin bag;
// no blood on any shelf edge), when (alive going down at 20:22, door shut at 20:31 with code 01; the ladder in skinned
// blood rules out Bastion's 21:13 window), why (the pink copy's dolls + seal K-1 in the register and the vault book),
// who staged the fall (Sholokhova's account + the log's code 04 at 21:12 + Pavlova's ladder + Sukhov's admission).
// Threads, and why each scene opens: Kuznetsov sets the scene and passes on the lawyer's version and Pavlova's
// statement; his "Where do we start?" opens two at once (the strongroom while the surgeon is there, the junior auditor
// who is crying). The body thread: strongroom -> surgeon (weapon, the half-hour skin, the ladder). The timeline thread:
// Kira (the 20:18 call, "the copy is in my coat"). Upstairs joins the body and Kira's threads (log, book, tape, phone,
// coat). The money thread: the pink copy in the coat -> Tarkhanov (the sum, who seals the bags, his fee). The firm's
// thread: upstairs -> Timur (the camera order, the van, the 21:35 call) -> Krestovsky, faced with his lies -> Sholokhova,
// who joins the lawyer and the surgeon (the skinned blood, the ladder) -> Sukhov. Lapshin comes last, joining the firm's
// thread (Sukhov: the basin, the armed door) and the money thread (Tarkhanov).

/// <summary>Case 12 of Moscow: an auditor dead inside a guarded strongroom, and a security firm with too much to hide.</summary>
public sealed class Complexity : Case<Complexity>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "GRANDMASTER",
        intro: "An auditor lies dead inside a strongroom that Volkov's men guard. Everyone in the building has a story, and every story has a hole.",
        hints:
        [
            "Everyone tells you a time. Write each one down: the alarm log, the front-desk book, the stairs tape, the telephone.",
            "Bastion's people lie, but a lie told to protect a firm is not a confession of murder. When were they in the vault, and what did they find there?",
            "A pool of blood skins over in half an hour. What does the ladder's foot say about when it was put down, and what did the Saturday cashier see first?",
            "Rudnev rang Kira at 20:18 and told her where he was going next. Does the stairs tape agree with the head cashier's story?",
            "The weapon had no edge; its weave is printed in the wound. Look again at the lowest shelf of the rack beside the body.",
            "The dolls in bag seven were made before the bag was sealed. Whose pliers pressed seal K-1, and who packs the dollar bags?",
            "From 20:22 to 20:31 only two men were in the basement, and only one of them came back up the stairs, with wet hair and a folder.",
            "The head cashier had the dolls to hide, the basement to himself from 20:22 to 20:31 and the coin bag to hand. Sukhov only laid the ladder down after 21:13.",
        ],
        Question("Who killed Pavel Rudnev?",
            "Stanislav Sukhov", "Leonid Tarkhanov", Right("Yuri Lapshin"), "Margarita Sholokhova", "No one: he fell in the dark"),
        Question("How was he killed?",
            "A fall from the ladder onto a shelf", Right("Two blows with a bag of coins"), "Two blows with the seal pliers",
            "Locked in till the air ran out"),
        Question("When was he killed?",
            "Between 20:05 and 20:15", Right("Between 20:22 and 20:31"), "Between 21:13 and 21:29",
            "Between 20:32 and 21:12"),
        Question("Why was he killed?",
            "To hide Bastion's unrecorded bags", "To hide the manager's fee", "To rob the strongroom at night",
            Right("To hide the dolls in bag seven")),
        Question("Who laid the ladder beside the body?",
            "Yuri Lapshin", "Margarita Sholokhova", Right("Stanislav Sukhov"), "Zoya Pavlova", "No one: it fell with him"));

    protected override void Write()
    {
        var kuznetsov = Talk("Sergeant Kuznetsov, at the door");
        kuznetsov.Ask("What have we got?", """
            *Saturday, 20 March, five past nine. Wet snow turns to slush on Sadovnicheskaya Street.*
            Kuznetsov: Meridian Bank's counting house. An auditor, Pavel Rudnev, fifty-two, from Ostrov Audit. Dead in the strongroom downstairs.
            Kuznetsov: The Saturday cashier, Zoya Pavlova, opened the vault with the night shift chief and went in first. Rudnev lay by a ladder already on its side.
            Kuznetsov: Her heart sent her home in an ambulance. That is all she saw.
            """);
        kuznetsov.Ask("Who guards the place?", """
            Kuznetsov: Bastion. Volkov's firm. Their guards sit on the door, their vans carry the cash, their name is on half the banks in this city.
            *He lowers his voice.*
            Kuznetsov: You have been hearing that name all winter. Today his people are in the room.
            """);
        kuznetsov.Ask("Who was in the building last night?", """
            Kuznetsov: By the bank's list: the manager, Leonid Tarkhanov, left at half past six. The junior auditor, Kira Vetrova, at five past eight. The head cashier, Yuri Lapshin, at twenty to nine.
            Kuznetsov: Then Bastion's night shift: the chief, Stanislav Sukhov, and a young guard, Timur Zhuravlyov. That is the bank's list. I would bet on a longer one.
            """);
        kuznetsov.Ask("Who is here already?", """
            Kuznetsov: Bastion's lawyer, Eduard Krestovsky, here before we were. His version: a fall; nobody opened the vault all night; the shift chief rang him at a quarter to eight this morning.
            Kuznetsov: Kira Vetrova is upstairs in the cashier's office. Lapshin and Tarkhanov are on their way in.
            """);
        kuznetsov.Ask("What does the captain want?", """
            Kuznetsov: Captain Sorokina says the bank wants an accident, Bastion wants an accident, and the bank's chairman has rung her twice since eight.
            Kuznetsov: She wants the truth by tonight. And she says: mind where you put your feet around Volkov's people.
            """);
        var start = kuznetsov.Ask("Where do we start?", """
            Kuznetsov: The strongroom, while the police surgeon is still down there, and the girl from the audit firm, who has not stopped crying. The lawyer can wait.
            Kuznetsov: Take them in any order. I will keep the guards apart.
            """);

        var strongroom = Search("The strongroom", after: start);
        strongroom.Examine("The body", """
            Pavel Rudnev lies face down between the two back racks, his head towards the door, in a grey suit. The back of his skull is broken on the left side. Blood has pooled under his head and dried dark and dull. His reading glasses lie under the bottom shelf beside him, unbroken.
            """);
        strongroom.Examine("The step-ladder", """
            An aluminium step-ladder lies on its side by his feet, as if it went over with him. One rubber foot rests in the edge of the pool. Under it the dried blood is cracked like a crust; none of it has been squeezed out round the foot.
            """);
        strongroom.Examine("The steel shelves", """
            Two racks of steel shelves, two metres tall, run the length of the room. The top shelves hold nothing but empty cash boxes. On the shelf edge nearest his head there is no blood, no hair and no dent.
            """);
        strongroom.Examine("A bag of coins on the bottom shelf", """
            On the bottom shelf of the rack beside the body, among the bank's coin bags, one canvas bag stands out of line, pushed in crooked. Its tag reads: 2,000 five-rouble coins. Its base carries a stiff brown patch. The surgeon sets it aside for a closer look.
            """);
        strongroom.Examine("Bag seven", """
            A grey cash bag on the floor by the back rack, slit along its seam by the auditor. The lead seal on its neck is whole: MB K-1. Inside, twenty bundles of hundred-dollar notes; fourteen have a pencil cross on the band.
            *You riffle one of them.*
            A genuine hundred on top, a genuine hundred underneath, and cut paper in between.
            """);
        strongroom.Examine("Rudnev's clipboard", """
            Under his right hand. The pad is carbon-backed and numbered: a white original over a pink copy. White sheets 1 to 4 are gone, torn off in a hurry to ragged stubs. Pink copies 1 to 3 are still there: bags one to six, all correct. Pink copy 4 has been taken off neatly along its perforation.
            """);
        strongroom.Examine("Six grey bags by the door", """
            On the front shelf, six grey canvas bags closed with lead seals stamped BASTION. They carry no bank tags and are clean and dry, as if they came in last night. The dust on the shelf has been wiped into an arc where they were pushed into place.
            """);
        strongroom.Examine("The door and the washroom", """
            A steel door half a metre thick, opened from the corridor with a key and a code on the panel beside it; every opening and closing prints in the guard room upstairs. The light switch is out in the corridor. Next to it, a small washroom: a faint pink ring at the basin's drain, and a hand towel stiff and rusty at one end.
            """);

        var kira = Talk("Kira Vetrova, the junior auditor", after: start);
        kira.Ask("You were counting with him yesterday?", """
            Kira: From five o'clock. We came at half past four without warning: a surprise count, ordered by the bank's board. Mr Lapshin opened the vault and sat at the table by the door with the vault book all evening.
            Kira: Very polite. He kept bringing us tea.
            """);
        kira.Ask("How was the count going?", """
            Kira: Slowly. Eight bags of dollars, twenty bundles each. Mr Lapshin suggested we take bags one to six first and leave seven and eight for Monday, since it was Friday. Pavel Ivanovich said no: we count everything we can.
            """);
        kira.Ask("What happened at ten to eight?", """
            Kira: He was at the back rack with bag seven. He went quiet. I saw him make a cross on his sheet and cover it with his hand.
            Kira: At eight he sent me home. He said we would finish bag eight on Monday. I signed out at five past eight.
            """);
        kira.Ask("Did you hear from him again?", """
            Kira: At 20:18 my mobile rang; the screen showed the counting house number. He said: "Bag seven is wrong, Kira. Fourteen bundles of paper. Not a word to anyone, not even to Ulyana. The copy is in my coat. I am going back down to close up with Lapshin and have a word with him."
            """);
        kira.Ask("Did he climb the ladder during the count?", """
            Kira: Never. He had a bad knee and would not even stand on a chair; if anything was high up, I fetched it. Nothing was: the top shelves hold empty boxes. Bag seven sat on the bottom shelf.
            """);
        var kiraLast = kira.Ask("Who is Ulyana?", """
            Kira: Ulyana Ilyinskaya, our director. She is flying back from Samara today.
            *She wipes her eyes with the heel of her hand.*
            Kira: He meant he would tell her himself. He wanted to be sure first. He was always sure first.
            """);

        var surgeon = Talk("Dr Lidia Avdeeva, police surgeon", after: strongroom);
        surgeon.Ask("How did he die?", """
            Dr Avdeeva: Two blows to the back of the head, left side. The first from behind, while he was bent low over the bottom shelf; the second when he was already on the floor. The skull is broken like a plate.
            """);
        surgeon.Ask("Could he have hit the shelf edge in a fall?", """
            Dr Avdeeva: No. The edges are sharp and clean. This wound is broad and crushing, and it carries a print: a coarse criss-cross pattern pressed into the skin.
            """);
        surgeon.Deduce(
            blank: "The wound carries a coarse criss-cross print, and no hard edge in the vault has blood on it. He was struck with the _____ (one word: what was it?).",
            accepts: Accept.Words("bag", "coins", "coin", "coinbag", "coinsbag", "bagofcoins", "sack", "canvas", "moneybag", "cashbag", "rouble", "roubles"),
            hint: "Something heavy and soft-skinned, on the bottom shelf of the rack beside the body.",
            then: "It was the bag of coins, wasn't it?",
            answer: """
                Dr Avdeeva: I laid its weave against the wound: the same. Two thousand five-rouble coins, nearly thirteen kilos; swung with both hands it breaks a skull.
                Dr Avdeeva: The patch on its base is blood. My test strip went green.
                """);
        surgeon.Ask("When did he die?", """
            Dr Avdeeva: By his temperature, in a vault kept at sixteen degrees, between eight and ten last night. The blood is more precise than that.
            Dr Avdeeva: A pool like his skins over in about half an hour. Before that it is wet.
            """);
        var surgeonLast = surgeon.Ask("What does the ladder tell you?", """
            Dr Avdeeva: Its foot cracked that skin; nothing was squeezed out round it. If it had gone over with him, it would stand in a splash of wet blood.
            Dr Avdeeva: Someone put it down at least half an hour after he bled. He did not fall from it.
            """);

        var upstairs = Search("Upstairs: guard room and cashier's office", after: [strongroom, kiraLast]);
        upstairs.Examine("The alarm printer in the guard room", """
            The strongroom door, Friday 19 March: 16:58 disarmed, user 01. 17:00 door open. 20:31 door closed. 20:32 armed, user 01. 21:12 disarmed, user 04. 21:13 door open. 21:29 door closed. 21:30 armed, user 04.
            Saturday 20 March: 07:38 disarmed, user 02. 07:39 door open.
            Users taped to the printer: 01 Lapshin, 02 Pavlova, 03 Tarkhanov, 04 Sukhov (Bastion).
            """);
        upstairs.Examine("The front-desk book", """
            On Friday: Rudnev P. and Vetrova K. in at 16:30. Tarkhanov L. out 18:30. Vetrova K. out 20:05. Lapshin Y. out 20:40. No time out for Rudnev.
            Nothing else until Saturday: Pavlova Z. in 07:30, Krestovsky E. in 08:15. Of a Bastion van there is no word.
            """);
        upstairs.Examine("The stairs camera tape", """
            Friday's time-lapse tape of the camera over the stairs, the cellar's only way in or out. 18:28: a man in a fur hat goes up. 20:03: a young woman goes up. 20:15: Rudnev goes up, clipboard under his arm; 20:22: he goes down again with it. 20:38: a man in a dark jacket comes up, head down, a folder held up against his chest and chin. Nobody else. At 21:05 the picture stops; it starts again at 21:35.
            """);
        upstairs.Examine("The telephone in the cashier's office", """
            A grey desk telephone with a call display. Its last outgoing call, on Friday at 20:18, went to a mobile number and lasted two minutes. Kira Vetrova recognises the number: hers.
            """);
        var coat = upstairs.Examine("Rudnev's coat on the stand", """
            A grey overcoat on the office coat-stand, a folded newspaper in one pocket. In the inner pocket, folded in four, a pink sheet: copy 4 of his count.
            """,
            plays: Document(
                Page("Ostrov Audit, count sheet 4 (pink copy)", """
                    Meridian Bank, counting house strongroom. Friday 19 March 2004. Counted by P. Rudnev in the presence of the head cashier.
                    Bag 7: US dollars, hundreds. Vault book: 20 bundles of 100 notes, 200,000 dollars. Lead seal MB K-1, whole, dated 12.01.04.
                    Bundles 1 to 6: correct.
                    Bundles 7 to 20: dolls. A genuine hundred on top and at the bottom of each, cut paper between.
                    Bag 8: not counted, left for Monday.
                    """),
                Page("On the back, in pencil, after it came off the pad", """
                    "Seal whole: the dolls were made before the bag was sealed, not after. Whoever packed and sealed it on 12 January made them."
                    "Original stays on the board. This copy goes in my coat."
                    *Initialled and timed.*
                    "P.R., 20:16, upstairs."
                    """)));
        upstairs.Examine("The register of seal pliers", """
            A cloth-bound register in the cashier's office. Each cashier's seal pliers press his own mark into the lead. K-1: Lapshin Y., head cashier. K-2: Pavlova Z., cashier. K-3: Tarkhanov L., manager. "Pliers are kept on the holder's own key ring and are never lent."
            """);
        upstairs.Examine("The shredder by Lapshin's desk", """
            The bin is a third full of white strips. Some carry half a printed heading: "...rov Audit". On the wall, the cleaner's rota: bins emptied daily at 18:00, signed for Friday. These were cut after six.
            """);
        upstairs.Examine("The vault book on Lapshin's desk", """
            The bank's own record of the strongroom. Eight bags of dollars, 200,000 each. Bag 7: "Packed and sealed 12.01.04, seal K-1", signed Y. Lapshin, no second signature. February's check: "Seals whole", the bags not opened. Of six grey Bastion bags the book says nothing at all.
            """);

        var tarkhanov = Talk("Leonid Tarkhanov, the manager", after: coat);
        tarkhanov.Ask("Why was the vault audited?", """
            Tarkhanov: The board ordered it after the February check: every seal whole, no bag opened, "too tidy", their words. A surprise count: the auditors walked in at half past four. I learnt of it when they did.
            """);
        tarkhanov.Ask("Where were you last night?", """
            Tarkhanov: I left at half past six, in my fur hat, as the tape will show you. At home in Medvedkovo by half past seven, with my wife. Wives will say anything, I know. Ask the tape, then.
            """);
        tarkhanov.Ask("Who packs and seals the dollar bags?", """
            Tarkhanov: The head cashier, and only the head cashier. It is the rule. He counts the bundles into the bag, presses the seal with his pliers and signs the vault book. Yuri's pliers are K-1. They have hung on his key ring for fifteen years.
            """);
        tarkhanov.Deduce(
            blank: "Bag seven should hold 200,000 dollars. Counting what its dolls keep, it is short by _____ dollars (digits only, no commas).",
            accepts: Accept.Range(137200, 137200),
            hint: "Fourteen bundles of a hundred notes each, and every doll keeps two genuine hundreds.",
            then: "Does that sum mean anything to you?",
            answer: """
                *Tarkhanov takes the pink sheet and counts on his fingers, twice.*
                Tarkhanov: One hundred and thirty-seven thousand two hundred. The price of a flat.
                Tarkhanov: In February Yuri paid cash for a flat for his daughter on Profsoyuznaya. He said his mother had left him the money.
                """);
        tarkhanov.Ask("Whose are the six grey bags in the vault?", """
            *He looks at the door before he answers.*
            Tarkhanov: Bastion's. They bring them on Friday at nine and take them on Monday at six. I am paid two thousand dollars a month to have a short memory.
            Tarkhanov: That is not murder. That is Moscow.
            """);
        var tarkhanovLast = tarkhanov.Ask("Did Rudnev know about Bastion's bags?", """
            Tarkhanov: How could he? On Friday evening that shelf was empty; their van comes at nine. He asked me nothing about shelves. He was counting dollars.
            """);

        var timur = Talk("Timur Zhuravlyov, Bastion's night guard", after: upstairs);
        timur.Ask("You were on the front desk last night?", """
            *Twenty-three, a uniform a size too big, eyes on the floor.*
            Timur: Yes. A quiet night. Nobody in or out after Mr Lapshin. The auditor went home at eight, I think.
            """);
        timur.Ask("Rudnev never signed out.", """
            Timur: People forget. I wasn't watching the book every minute. I was watching the monitors.
            """);
        timur.Deduce(
            blank: "Rudnev goes down at 20:22 and never comes back up. The man who hides his face behind a folder at 20:38 is _____ (a name).",
            accepts: Accept.Words("Lapshin", "Yuri", "cashier", "headcashier"),
            hint: "Who signed out of the front-desk book two minutes after 20:38, and whose code shut the door at 20:31?",
            then: "What did you see of him at 20:38?",
            answer: """
                Timur: Mr Lapshin, his jacket done up and a folder to his chest. His hair was wet, combed back, as if he had just washed his face.
                Timur: I asked where the auditor was. He said: gone long ago. He is the head cashier. I did not argue.
                """);
        timur.Ask("Why does the tape stop at 21:05?", """
            Timur: The chief told me to stop it. Every Friday at nine the van comes with the weekend bags, and we don't film the weekend bags. At 21:35 he told me to start it again.
            """);
        timur.Ask("Who came with the van?", """
            Timur: Two van guards, who stayed in the yard. And Margarita Sholokhova, the firm's accountant. She always signs for the bags. She went down with the chief at ten past nine.
            """);
        var timurLast = timur.Ask("What happened when they came back up?", """
            Timur: Half past nine. Margarita was crying. The chief was grey. At 21:35 he rang someone from the guard room: "We have a problem in the cellar. Be here first thing, before the police are."
            Timur: Then he said to me: the auditor went home at eight. Remember that.
            """);

        var krestovsky = Talk("Eduard Krestovsky, Bastion's lawyer", after: timurLast);
        krestovsky.Ask("Whom do you represent?", """
            *A camel coat, a thin smile, a business card held out between two fingers.*
            Krestovsky: Bastion, which guards this building under contract. Mr Volkov asked me to make sure his people help you in every way.
            Krestovsky: And to send his regrets to the family.
            """);
        krestovsky.Ask("What happened here, in your view?", """
            Krestovsky: A tragedy of carelessness. The auditor stayed at the back racks; the head cashier shut the vault at 20:31 without a look round. In the dark the poor man climbed the ladder, for the vent or the light, and fell.
            Krestovsky: The bank's negligence, you understand. Not my client's.
            """);
        krestovsky.Ask("You said nobody opened the vault. The printer says 21:12.", """
            *He does not blink.*
            Krestovsky: I said nobody opened it to harm anyone. Mr Sukhov looks at the door on Friday nights; the contract asks it of him. A routine look is not news.
            """);
        krestovsky.Ask("Sukhov rang you at 21:35, not this morning.", """
            Krestovsky: He rang about a van running late. Of a death I heard at a quarter to eight, as I told your sergeant.
            *He smiles.*
            Krestovsky: You will not find a line on paper that says otherwise.
            """);
        var lawyer = krestovsky.Ask("Six bags sealed BASTION sit on the bank's shelf.", """
            Krestovsky: Property of the firm's clients, in transit, which is no concern of a murder inquiry. The accountant signs for it. Talk to her, by all means.
            *He buttons his coat.*
            Krestovsky: My client has nothing to hide from you.
            """);

        var margarita = Talk("Margarita Sholokhova, Bastion's accountant", after: [lawyer, surgeonLast]);
        margarita.Ask("Where were you last night?", """
            *Pearl earrings, a fur collar, hands folded tight on a black handbag.*
            Margarita: At home, with my husband. Ask him.
            """);
        margarita.Ask("Timur saw you go down with Sukhov at 21:12.", """
            *She lifts her chin.*
            Margarita: The weekend bags. Six of them, for clients of the firm who prefer not to keep cash at home. We put them by the door and came straight up. The back of the vault was dark; I saw nothing.
            """);
        margarita.Ask("His blood had skinned over before the ladder went down.", """
            *Her hands stop moving.*
            Margarita: He was there already. Face down between the racks, the blood under his head dark and dull on top, like paint left out. I touched his hand. It was cool.
            Margarita: I went out to the corridor and was sick. When I came back, the ladder was lying at his feet.
            """);
        margarita.Deduce(
            blank: "The ladder went down on skinned blood, and it was already down when the Saturday cashier went in. The only opening between used the code of _____ (a name).",
            accepts: Accept.Words("Sukhov", "Stanislav", "Stas"),
            hint: "Read the alarm log: which user disarmed the vault at 21:12?",
            then: "Whose idea was the ladder?",
            answer: """
                Margarita: Stanislav. He said: an auditor alone in a vault at night, a ladder, a fall, and nobody looks twice.
                Margarita: We put our bags on the front shelf and went up. Sixteen minutes. It felt like a year.
                """);
        var margaritaLast = margarita.Ask("Why not call the police at once?", """
            Margarita: Because the bags are on no book, and Mr Volkov does not like his name in police reports. Stanislav rang Mr Krestovsky. Mr Krestovsky said the morning would do.
            """);

        var sukhov = Talk("Stanislav Sukhov, Bastion's shift chief", after: margaritaLast);
        sukhov.Ask("You opened the vault at 21:12.", """
            *Broad shoulders, a shaved head, a Bastion badge on a lanyard he keeps touching.*
            Sukhov: Weekend bags. Bastion's business. We hold the second key under the contract, and the bank has never once complained.
            """);
        sukhov.Ask("Did you see the auditor down there?", """
            Sukhov: No. We put the bags by the door and went up; the back racks were dark. He must have been lying there all along. Margarita was in a state; she imagines things.
            """);
        sukhov.Ask("Your code opened the vault, and the ladder sits on skinned blood.", """
            *He looks at the lanyard in his fingers for a long time.*
            Sukhov: All right. I laid the ladder down. A dead man is a dead man; a ladder never hurt anybody.
            Sukhov: A bag of coins lay by his head. I shoved it back on the bottom shelf any old way. A tidy floor makes a tidy accident.
            """);
        sukhov.Ask("Did you see anything else down there?", """
            Sukhov: The washroom by the door. The basin was still wet when we went in, a pink ring at the drain, the towel soaked at one end. Somebody washed before we came, and it was not us: neither of us had a drop on our hands to wash.
            Sukhov: The door had been armed with Lapshin's code since 20:32. Ask him.
            """);
        var sukhovLast = sukhov.Ask("Why lie to the police for the firm?", """
            Sukhov: Ten years I have guarded other people's money. Mr Volkov pays for the lawyer, not for me; if his name is in your report tomorrow, I am on the street on Monday.
            *He almost smiles.*
            Sukhov: You will not put him in a report. Nobody does.
            """);

        var lapshin = Talk("Yuri Lapshin, the head cashier", after: [sukhovLast, tarkhanovLast]);
        lapshin.Ask("Tell me about Friday evening.", """
            *A big man, grey-haired, thirty years of the bank in his careful suit.*
            Lapshin: We counted from five. At a quarter past eight Rudnev went upstairs to telephone and said we would finish on Monday. I closed the vault at 20:31, armed it, and signed out at 20:40. I told the boy the auditor had gone.
            """);
        lapshin.Ask("Rudnev came back down at 20:22.", """
            Lapshin: He did not. I would have seen him; the stairs come down right by the door. I was alone when I shut it.
            """);
        lapshin.Ask("He rang Kira to say he was going down to you.", """
            Lapshin: Then he changed his mind on the stairs. Ask Bastion what they do in my vault at night, with my back turned and their camera off.
            """);
        lapshin.Ask("Your pliers sealed the dolls in bag seven.", """
            *He touches the key ring on his belt without meaning to.*
            Lapshin: A key ring lies on a desk for a minute, and anyone can use it. I have packed a thousand bags.
            """);
        lapshin.Ask("Why was your hair wet at 20:38?", """
            Lapshin: I washed my face. Three and a half hours in a cellar counting beside an auditor is a long time.
            """);
        lapshin.Ask("His count sheets are in your shredder.", """
            Lapshin: A shredder in a bank is full of paper every day of the week.
            *He stands and buttons his jacket.*
            Lapshin: Charge me, or let me go home to my wife.
            """);

        Ending(
            Page("Sunday, Petrovka", """
                *Rain on the window of the interview room. Lapshin has not slept.*
                Lapshin is charged with the murder of Pavel Rudnev and the theft of 137,200 dollars. The shredder's strips, pieced together, are white count sheets 1 to 4 in Rudnev's hand; the washroom towel came back from the laboratory with Rudnev's blood on it.
                Bag eight, counted on Sunday in front of the prosecutor, is whole. Sukhov is charged with concealing a crime; by six Krestovsky has him out on bail, a pen in one hand and a receipt in the other.
                """),
            Page("Monday, six in the morning", """
                *The strongroom shelf by the door is empty.*
                The six grey bags left with Bastion's van at six, on papers the prosecutor signed on Sunday night. Tarkhanov has resigned. The bank has renewed its contract with Bastion for three years.
                On your desk, a card with no envelope: "For a thorough job. Bastion looks after its friends." It is signed with one word: Volkov.
                Captain Sorokina: Put it in the file. Not the bin. The file.
                """));
    }
}
