using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.StPetersburg;

// Solution: Yemelyan Rubtsov, 46, driver of Baltic Line Forwarding's director Arkhipov and a former navy warrant
// officer, strangled Milena ("Mila") Shirokova, 33, with the belt of her own dressing-gown in her flat at 17 Kryukov
// Canal on Friday 2 July 2004 between 22:50 and 23:35, then hung her by the same belt from the chandelier hook, typed
// a farewell note on her typewriter, wiped its keys, and took Arkhipov's "second diary" and her photographs of him.
// Why: Mila, a tally clerk at the Gutuevsky warehouse until 2002 and since then Arkhipov's kept woman in a flat Baltic
// Line rents, kept the green oilcloth diary in which the heavy boxes are written down as they are (declared and true
// weights, who was paid). Frightened since Shchukin's death on 18 June (which the diary calls "not ours", rightly: his
// own warehouse manager killed him, a case already closed), she met the reporter Timofei Lykov of the Nevsky Courier
// on Thursday 1 July, gave him a copy of one page and agreed to sell him the whole diary for 5,000 dollars on Saturday
// at noon at the café Chaika; she had bought a Red Arrow ticket to Moscow for Saturday at 23:55.
// On Friday at 16:10 Lykov, fishing for a comment, rang Baltic Line's office and named "the second diary"; the
// secretary Regina Steblova paged Rubtsov at 16:25 ("Y.R." in her desk book) and read it to him when he rang at 16:40.
// How and when: Rubtsov drove the director from 17:05 to 21:50 (garage book; he will not say where: Arkhipov is real
// and stays unseen, the chapter's thread), then took the black Mercedes out alone at 22:20, came to the house in a
// blue boiler suit and cap with a tool case, told the concierge the flat below smelt of gas, and signed her book at
// 22:50 as "Y. Ryabov, district gas service" in the hand he had used there in June as "Y. Rubtsov, driver" (the hooked
// Y, the one flat stroke, the full stop pressed through; the housing plumber's looped Y in June is the decoy). She
// does not look at faces without her glasses and let him up without ringing the flat. Mila opened to a gas man
// (chain off). He left at 23:35 with his right hand in his pocket, the door latched behind him; back at 00:05.
// Proof of murder: two furrows on the neck (a level, complete one low down with bleeding under it, made in life; a
// rising one to the knot with none, made after death), her broken nails with skin under them (group B), scratches on
// her own neck; the typewriter keys wiped clean, not even her prints; the chain she always put on left off; the
// packed case and the ticket; no gas leak and no call to the gas service; her sleeping pills not in her blood (two
// gone from a strip bought on 21 June, none taken that night).
// The live second suspect: Lavrenty Shirokov, the ex-husband, quarrelled with her from 20:00 to 21:15 ("somebody will
// wring your neck one day"), was refused 1,000 dollars, has her key, and plays at the Pomor on Sadovaya, five minutes
// away, from 21:45 to 02:00 with a break from midnight to half past. He went back in the break: the street door at
// 00:15 (the code's worn buttons), his key turned, the chain was off, she was already hanging; he ran and lies that he
// never used the key. He is ruled out by comparing: group A against the group B under her nails, no scratches against
// her broken nails, and the chain: she always put it on and had asked the desk not to let him up, so his key opened
// the door only because her killer had already left by the latch.
// What each hides: Rubtsov lies that he was in the garage all night, blames a cat for his scratched hand, and never
// says who gave an order. Steblova lies that she faxed the message to the director (her fax journal ends at 14:52).
// Lykov hides his call to Baltic Line, out of shame. Avdotya Pruzhinina, the concierge, hides that she let the gas man
// up without ringing the flat. Lavrenty hides his return at midnight.
// Other false trails: Lykov (the only one who knew of Saturday) was at the paper until one with the night editor,
// and had every reason to want her alive on Saturday. Robbery (600 dollars and her rings left). Gas (no leak; taps shut).
// Verdict: who (the signatures compared; the garage book; the scratches and group B; the boiler suit in the boot; the
// pager; Lavrenty ruled out as above); how (the furrows, the nails); how he came in (the desk book, the gas service's
// answer, the chain off, the back door bolted inside; Lavrenty's key came after); why (Lykov's page and Saturday's
// meeting, the call that reached Rubtsov, no green diary in the flat, the photographs gone while the dollars stayed).
// The thread: the copied page shows box 4471, "plywood", 18 tonnes declared, 31 true, 300 dollars at the weighbridge,
// and the forty boxes of Moscow's money on the Koralle on 16 June. Rubtsov burnt the diary in the garage stove.

/// <summary>St Petersburg: the director nobody has seen kept a woman, and she kept his other diary.</summary>
public sealed class TheMistress : Case<TheMistress>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MASTER",
        intro: "A kept woman is found hanged on the Kryukov Canal, in a flat that belongs to a man nobody has ever seen.",
        hints:
        [
            "A woman who packs her case and buys a ticket for Saturday night rarely dies on Friday. Look again at what the doctor found on her neck.",
            "Two men climbed her stairs after her last call to the desk. Ask what each found at her door, and what each left under her nails.",
            "No gas service sent anyone to the Kryukov Canal. Set the gas man's signature beside each June signature: the tail of the Y, what follows it, the full stop.",
            "Who could know on Friday afternoon what Mila meant to hand over on Saturday? Follow the reporter's call and where the secretary sent it.",
            "Lavrenty's key opened the door only because the chain was already off, and his blood is not the blood under her nails. Whose hand is scratched, and whose car was out?",
            "The driver came as a gas man, strangled her with her own belt, hung her from the hook and left with the green diary, not the dollars.",
        ],
        Question("Who killed Milena Shirokova?",
            Right("Yemelyan Rubtsov"), "Lavrenty Shirokov", "Timofei Lykov", "Regina Steblova", "Nobody: she killed herself"),
        Question("How did she die?",
            "Hanged by her own hand", Right("Strangled and then hung up"), "Drugged with her pills and hanged",
            "Poisoned by gas from her stove"),
        Question("How did her killer get into the flat?",
            "With the key she had given him", Right("As a gas man the concierge let up"), "By the back stairs from the yard",
            "With the concierge's spare key"),
        Question("Why was she killed?",
            "For the dollars in her bureau", Right("To take back the second diary"), "Out of her husband's jealousy",
            "To stop her leaving for Moscow"));

    protected override void Write()
    {
        Opening(
            Page("Suvorovsky Prospekt, Saturday 3 July 2004, 11:10", """
                *Two weeks in Petersburg. The white nights are at their whitest: nobody sleeps, and everybody is tired.*
                Captain Sorokina: A woman found hanged on the Kryukov Canal this morning. Milena Shirokova, thirty-three.
                Captain Sorokina: The district wants to write suicide and go to the dacha. Levashova does not, because the flat is rented by Baltic Line Forwarding, paid a year ahead.
                Captain Sorokina: Arkhipov's firm. A man nobody has seen keeps a flat for a woman. Go and find out what she knew.
                """),
            Page("The Kryukov Canal", """
                *Green water, iron railings, the bell tower of St Nicholas over the lime trees. Number 17 is a tall grey house with a glass booth for the concierge in its hall.*
                Kuznetsov: Fourth floor, no lift. Of course.
                *Levashova waits at the top of the stairs, an unlit papirosa between two fingers.*
                """));

        var levashova = Talk("Senior Lieutenant Varvara Levashova, city criminal investigation");
        levashova.Ask("What happened here?", """
            Levashova: Milena Shirokova, Mila to everyone. Found hanging from the chandelier hook in her sitting room, by the belt of her own dressing-gown. A stool on its side under her, a typed note in the typewriter.
            Levashova: The door was locked. The district saw all that and reached for the suicide form.
            """);
        levashova.Ask("Who was she?", """
            Levashova: A tally clerk at Baltic Line's warehouse on Gutuevsky Island until 2002. Then she stopped working and moved in here. Nice furniture for a clerk.
            *She looks round at the silk lampshades.*
            Levashova: Somebody was paying for the silk.
            """);
        levashova.Ask("Who found her, and when?", """
            Levashova: The concierge, Avdotya Semyonovna, at twenty to ten. Mila had not come down for her milk and paper, nobody answered the door, and the old woman has a spare key for the plants. She screamed the house awake.
            Levashova: I came at half past ten. Nobody has touched anything but the doctor.
            """);
        levashova.Ask("What does the doctor say?", """
            Levashova: He wrote it in the kitchen, on his knee. Read it. He is not a man who likes to be quoted.
            """,
            plays: Document(
                Page("The police surgeon's first report", """
                    Shirokova M. A., 33. Death between 22.00 on 2 July and 01.00 on 3 July.
                    On the neck, two furrows. The first rises from the front to the knot behind the left ear and is broken there; no bleeding under it.
                    The second runs level round the whole neck, low down, over the larynx; bleeding in the tissues under it.
                    Scratches on both sides of her own neck. Two nails of the right hand broken; skin under the nails, sent to the laboratory.
                    """),
                Page("The report, continued", """
                    No smell of alcohol. A packet of sleeping tablets in the bedroom: blood to be tested for them.
                    The ligature is the belt of a dressing-gown, blue silk, knotted twice at the hook.
                    *Underneath, in a looser hand:*
                    "A level furrow does not come from hanging. Ask me properly on Monday."
                    """)));
        levashova.Deduce(
            blank: "A level furrow with bleeding under it, a rising one with none: Mila did not die of hanging, she died of _____ (the cause).",
            accepts: Accept.Words("strangulation", "strangling", "strangled", "strangle", "throttling", "throttled", "garrotting", "garroting", "garrotte", "garrotted", "choking", "choked", "ligature"),
            hint: "The doctor says which furrow was made while her heart still beat, and which runs the way a hanging does.",
            then: "So the hook came afterwards.",
            answer: """
                Levashova: With her own belt, from behind, while she fought: those are her own nails in her own neck. Then up on the hook, so it looks like the last thing a lonely woman does.
                Levashova: The district will say the doctor drinks. He does. He is still right.
                """);
        levashova.Ask("Whose flat is this?", """
            Levashova: Baltic Line Forwarding rents it, by the year, since the spring of 2002. The lease is signed "Arkhipov", like everything else that firm does.
            Levashova: So the signature has a mistress. I have been looking for his face for two years, and his car came for her every Tuesday.
            """);
        levashova.Ask("Did she have family?", """
            Levashova: A former husband, Lavrenty Shirokov. Plays the piano in restaurants and drinks in between. They divorced in 2001.
            Levashova: The concierge says he was here last night and shouted on the stairs. The district liked him very much for about ten minutes.
            """);
        levashova.Ask("Where do we start?", """
            Levashova: With the flat. Then the old woman downstairs: she hears everything in this house and writes down half of it.
            *She finally lights the papirosa.*
            Levashova: Mind the stool. The doctor has drawn round it in chalk.
            """);

        var flat = Search("Mila's flat, fourth floor", after: levashova);
        flat.Examine("The body", """
            They have taken her down and laid her on the sofa under a sheet: a slim woman in a nightdress, barefoot. Her blue dressing-gown lies on the floor by the table; its silk belt lies coiled under the chandelier hook, beside the fallen stool. Her right hand is a fist; two nails are torn off short.
            """);
        flat.Examine("The typewriter on the table", """
            A portable Erika with a sheet still in it. The keys, the carriage and the return lever are wiped so clean the fingerprint man found nothing at all: not one print, not even hers. A woman who types her last words does not polish the keys afterwards.
            """,
            plays: Document(
                Page("The sheet in the typewriter", """
                    *Typed, the lines a little crooked, no date.*
                    I cannot go on like this. Nobody is to blame.
                    Forgive me.
                    M.
                    *No signature in ink. Her letters in the bureau are all signed "Mila", with a curl.*
                    """)));
        flat.Examine("The front door and its chain", """
            A heavy door with an English latch that locks itself when it is pulled shut. No marks on the lock. The brass chain hangs loose from its slot on the frame; it was not on this morning, or the concierge could not have opened the door with her key.
            """);
        flat.Examine("The kitchen and the back stairs", """
            The door from the kitchen to the old back stairs is bolted on the inside, the bolt painted over and stiff with years. The gas stove's four taps are shut; there is no smell of gas anywhere in the flat. One cup of tea on the table, cold, with her lipstick on the rim.
            """);
        flat.Examine("A suitcase in the bedroom", """
            A new red suitcase, packed and strapped: summer dresses, shoes in newspaper, a bag of cosmetics. On top, a Red Arrow ticket, St Petersburg to Moscow, for Saturday 3 July at 23:55, bought on Thursday 1 July. Tonight. She meant to be on that train.
            """);
        flat.Examine("The bureau", """
            In the top drawer, an envelope with six hundred dollars, and a velvet box with two gold rings and garnet earrings. A packet of sleeping tablets from the bedside, bought at the chemist's on 21 June: two gone from a strip of ten in twelve days. Whoever came here did not come for money.
            """);
        flat.Examine("The photograph album", """
            A fat album on the shelf. The first pages are full: a girl in a school pinafore, a wedding on the Neva with a young pianist. The last eleven pages hold only empty paper corners, four to a page. Somebody has taken out every photograph of the last two years.
            """);
        flat.Examine("The telephone and its notepad", """
            A white telephone on the windowsill, a pad beside it. The top sheet, in her round hand: "Sat. 12.00, Chaika, T. L. — Nevsky Courier — 5,000." Under it, a number. Kuznetsov rings it: the newsroom of the Nevsky Courier.
            """);

        var concierge = Talk("Avdotya Semyonovna Pruzhinina, the concierge", after: flat);
        concierge.Ask("Who came to see her on Friday?", """
            *The glass booth in the hall: a geranium, an exercise book, her glasses on a string.*
            Avdotya: Her husband, the former one, at eight. And the gas man, late. Nobody else passed my booth, dear. I sit here till midnight, then I sleep in the back, and the street door has the code.
            Avdotya: The director never came in. His car waited for her on Tuesdays, a black Mercedes, dark glass, and she went down to it.
            """);
        concierge.Ask("Tell me about her husband's visit.", """
            Avdotya: Lavrenty came at eight, already merry. I do not pry, but the whole stairwell heard them. Money, always money with him.
            Avdotya: On the way down he shouted up the stairs: "Somebody will wring your neck one day, Mila, and I will buy him a drink!" He went out at a quarter past nine. I wrote it down.
            """);
        concierge.Ask("Did you hear from her after he left?", """
            Avdotya: She rang down on the house telephone at half past ten. "Avdotya Semyonovna, if Lavrenty comes back tonight, do not let him up." Quite calm. That was the last I heard her voice.
            Avdotya: Then the gas man, at ten to eleven. The flat below hers smelt of gas, he said, and he had to look at her stove. He came down at twenty-five to twelve.
            """);
        concierge.Ask("What did the gas man look like?", """
            Avdotya: Big, a blue boiler suit, a cap pulled down, a moustache, a brown case. My glasses were on the book, dear; without them I see a shape and a voice.
            Avdotya: Polite, very polite, military polite: "Permit me, citizen." When he went out he kept his right hand in his pocket the whole way to the door.
            """);
        concierge.Ask("Did you ring her flat before you let him up?", """
            *She smooths her skirt for a long time.*
            Avdotya: He said it was urgent, dear, gas, the whole house could go up. I did not ring. I let him up.
            Kuznetsov: I rang the district gas service. No call from this house on Friday, nobody sent, and no Ryabov on their books.
            """);
        concierge.Ask("Did anyone come in after midnight?", """
            Avdotya: At a quarter past twelve the street door went. Somebody with the code: slow steps up the stairs, and a few minutes later quick ones down. I was in my bed; people in this house come in at all hours.
            Avdotya: The code? Everybody knows it, dear. Three of its buttons are worn white.
            """);
        concierge.Ask("May I see your book?", """
            Avdotya: You may. I have kept a book since 1971. People laugh; then they come and ask to see it.
            """,
            plays: Document(
                Page("The concierge's book, June", """
                    *A school exercise book, ruled by hand. Each visitor signs in the right-hand column.*
                    14 June, 11.05. Flowers for no. 9 from Baltic Line. Signed by Y. Rubtsov, driver.
                    *A big looped Y with a hook at its foot, then a flat line for the rest, and a full stop pressed hard after it.*
                    17 June, 09.30. Housing office plumber to no. 5, the riser. Signed by Yu. Tolmachev.
                    *A looped Y as well, its tail straight; after it the surname in full, in round schoolroom letters.*
                    21 June, 15.40. Parcel for no. 9, Baltic Line, the same driver in the same hand.
                    """),
                Page("The concierge's book, 2 July", """
                    20.00. No. 9, L. Shirokov (her former husband). Out at 21.15.
                    *A scrawl that runs over into the next line.*
                    22.50. District gas service to no. 9, smell of gas. Signed by Y. Ryabov.
                    *The initial curls back under the line like a fish-hook. After it the pen never lifts: one level stroke for a surname, and a full stop dug through to the page beneath.*
                    23.35. The gas man out. "All in order."
                    """)));
        concierge.Deduce(
            blank: "Set the gas man's signature beside the June ones: the same hand had signed this book before, as the _____ (his job).",
            accepts: Accept.Words("driver", "chauffeur", "drivers", "Rubtsov"),
            hint: "Look at three things in each signature: the tail of the Y, what follows it, and the full stop.",
            then: "Would you have known the June man again?",
            answer: """
                Avdotya: In June he stood at my booth in a good suit and dark glasses, behind flowers the size of a bush. On Friday it was a cap and a boiler suit.
                Avdotya: I look at the book, dear, not at faces. Thirty-three years of signatures, and I never looked at his.
                """);

        var lavrenty = Talk("Lavrenty Shirokov, her former husband", after: concierge);
        lavrenty.Ask("When did you see Mila last?", """
            *A kitchen on the Petrograd side, an upright piano with beer rings on its lid. He is unshaven and has been crying, or drinking, or both.*
            Lavrenty: Last night. Eight to a quarter past nine, a short programme, no encore. She was alive, officer. Furious, but alive.
            """);
        lavrenty.Ask("What did you quarrel about?", """
            Lavrenty: I owe a man a thousand dollars, and the man has friends. I asked her. She had money now, she had a director.
            *He plays one chord with his left hand and lets it die.*
            Lavrenty: She said no. She said she had her own troubles to run from. I did not know what she meant.
            """);
        lavrenty.Ask("The concierge heard you threaten her.", """
            Lavrenty: "Somebody will wring your neck one day." Yes. I say things. It is a line from an old song of ours, God help me.
            Lavrenty: If I wanted to kill Mila I would have done it in 2001, when she left me, or in 2002, when the man in the Mercedes sent his car for her.
            """);
        lavrenty.Ask("Where did you go after you left?", """
            Lavrenty: To work. The Pomor on Sadovaya, five minutes down the street from her door. A quarter to ten to two, with the band's half-hour break at midnight.
            Kuznetsov: The manager says the same. Where he spent the break, the manager does not know: not at the bar, for once. He was back at the piano at half past twelve, white as his shirt.
            """);
        lavrenty.Ask("Do you still have a key to her flat?", """
            *He takes a key on a bootlace from his neck and drops it on the piano.*
            Lavrenty: She gave it to me in 2003, when she had pneumonia and I brought her soup. She never asked for it back. Sentimental, my wife. Former wife.
            Lavrenty: I never used it. She always put the chain on. Always, since that foreman was found behind the warehouse in June.
            Kuznetsov: Shchukin. His own warehouse manager did that, and it was closed in June. She did not know.
            """);
        lavrenty.Ask("Somebody came up her stairs at a quarter past twelve.", """
            *He sits down on the piano stool, slowly.*
            Lavrenty: I went back in the break, to beg once more. The key turned and the door opened: no chain. Mila, who always put the chain on.
            Lavrenty: She was hanging in the white light from the window. I did not touch her. I pulled the door shut and ran, and I played till two. Who believes a drunk who shouted on the stairs?
            """);
        lavrenty.Ask("Will you give us a blood sample?", """
            Lavrenty: Take a litre. It is mostly vodka.
            *He rolls his sleeves up: thin arms, not a mark on them, not a scratch on his hands or neck.*
            Kuznetsov: The laboratory rang. The skin under her nails is blood group B; his is group A. And there were no sleeping tablets in her blood.
            """);

        var lykov = Talk("Timofei Lykov, the Nevsky Courier", after: concierge);
        lykov.Ask("How did you know Milena Shirokova?", """
            *A newsroom that smells of toner and instant coffee. He is twenty-nine, in a denim jacket, a pager on his belt, a Marlboro behind his ear.*
            Lykov: She rang me on Tuesday. She had read my piece on the port. On Thursday we met at the Chaika on the Griboyedov Canal, half past seven.
            """);
        lykov.Ask("What was she selling you?", """
            Lykov: A diary. Not hers: her director's. A second diary, she called it, green oilcloth, kept in her flat because nobody would look for it there.
            Lykov: Every heavy box Baltic Line ships, with the weight on the papers and the real one, and who got paid. Five thousand dollars, Saturday at noon, at the Chaika. I waited till two.
            Kuznetsov: We had every drawer in that flat out this morning. There is no green diary in it.
            """);
        lykov.Ask("What did she show you?", """
            Lykov: One page, photocopied, so I would believe her. Here. I have not printed a word of it.
            """,
            plays: Document(
                Page("A copied page of the green diary", """
                    *A man's hand, small and upright, the figures in columns.*
                    12.06.04. Box 4471, "birch plywood". Papers 18 t. True 31 t. Weighbridge 300 $. Y. took the envelope.
                    16.06.04. Forty boxes, Moscow's. Koralle, berth 3, to Hamburg. Papers all "machine parts".
                    18.06.04. Shchukin. Not ours. Let it lie.
                    """)));
        lykov.Ask("Who knew about Saturday's meeting?", """
            Lykov: Nobody. My editor, and he tells nobody because he does not believe anything until it is printed.
            *He taps the Marlboro on the desk and does not light it.*
            Lykov: I protect my sources. Ask anyone in this city.
            """);
        lykov.Ask("Where were you on Friday night?", """
            Lykov: Here, putting Saturday's paper to bed with the night editor until one. He will tell you; he hates me, so you can believe him.
            Lykov: And why would I kill her? She was bringing me the story of my life on Saturday.
            """);
        lykov.Ask("Did you ring anyone about the diary?", """
            Lykov: A journalist checks. That is the job. You ring round, you listen to who says "no comment" too fast.
            *He looks at the telephone, not at you.*
            Lykov: It is normal practice.
            """);
        lykov.Ask("You rang Baltic Line, didn't you?", """
            *Long silence. He takes the cigarette from behind his ear and breaks it in half.*
            Lykov: Friday, ten past four. I asked for a comment from Mr Arkhipov on his second diary and box 4471. I did not say her name. I did not need to, did I?
            Lykov: Seven hours later she was dead. Write that in your report. I will write it in mine.
            """);
        lykov.Ask("Who answered at Baltic Line?", """
            Lykov: A woman with a voice like a rubber stamp. "Steblova, office. The director does not comment. Your name and paper." She took them down and hung up.
            """);

        var steblova = Talk("Regina Pavlovna Steblova, Baltic Line's office", after: lykov);
        steblova.Ask("Did a reporter ring you on Friday?", """
            *Saturday, and she is at her desk on Gutuevsky Island anyway: a fax machine, a rubber plant, a portrait of nobody on the wall. She is fifty-two, her hair set like a helmet.*
            Steblova: I am not authorised to discuss the firm's telephone calls. I have worked for the firm since 1998 and I have never been authorised.
            """);
        steblova.Ask("What did you do with his message?", """
            Steblova: What I do with every message. I faxed it to the director. That is the procedure. I do not think about messages, I transmit them.
            """);
        steblova.Ask("When did you send that fax?", """
            Steblova: At once, naturally.
            Kuznetsov: The machine's journal says the last fax out on Friday went at 14:52, to the customs post. Nothing after.
            *You turn her desk book round. Friday, in her hand: "16.10 Lykov, Nevsky Courier, 'second diary', box 4471. 16.25 Y.R., pager: ring the office."*
            """);
        steblova.Deduce(
            blank: "Steblova paged \"Y.R.\" fifteen minutes after the reporter rang: that is the driver _____ (surname).",
            accepts: Accept.Words("Rubtsov", "Yemelyan"),
            hint: "The concierge's book names the Baltic Line man who brought Mila flowers and a parcel in June.",
            then: "Why did you page him?",
            answer: """
                *She takes off her glasses and folds them, very precisely.*
                Steblova: When a thing cannot go by fax, it goes by Rubtsov. He rang me at twenty to five. I read him the message word for word, the box number too.
                Steblova: That is all I did. I transmit.
                """);
        steblova.Ask("Did you know Milena Shirokova?", """
            Steblova: She counted boxes in the warehouse for three years. Then she stopped counting and started receiving flowers.
            Steblova: A girl who forgot her place. I am sorry she is dead. I am not sorry I said so.
            """);
        steblova.Ask("Where is the director now?", """
            Steblova: I do not know. I have worked for Mr Arkhipov for six years and I have never seen him. I know his voice on the telephone and his signature on the faxes.
            Steblova: Rubtsov has seen him. Rubtsov has driven him since 1998. Ask Rubtsov, if you can get two words out of him.
            """);

        var rubtsov = Talk("Yemelyan Rubtsov, the director's driver", after: [lavrenty, steblova]);
        rubtsov.Ask("Where were you on Friday night?", """
            *The garage behind the warehouse on Gutuevsky Island. A black Mercedes, washed and gleaming; a man of forty-six, broad, a moustache like a brush, his right hand wrapped in a bandage.*
            Rubtsov: Here. All night. Washed the car, slept in the cabin. Nobody needed me.
            """);
        rubtsov.Ask("The garage book has your car out.", """
            Kuznetsov: The watchman's book: the Mercedes out at 17:05 for the director, back at 21:50. Out again at 22:20, Rubtsov alone, back at 00:05.
            Rubtsov: Where I drive the director is the director's business. At ten I went for cigarettes.
            Rubtsov: The kiosk by the bridge was shut. I drove about. White nights, you cannot sleep.
            """);
        rubtsov.Ask("What happened to your hand?", """
            Rubtsov: The garage cat. Scratched me when I fed it.
            *He lets Levashova unwind the bandage: three fresh parallel scratches across the back of the hand, and a fourth under his collar when he turns his head.*
            Levashova: The watchman says this garage has no cat. It has a dog on a chain.
            """);
        rubtsov.Ask("What is your blood group?", """
            Rubtsov: It is on my navy card. Twenty years on the Northern Fleet, warrant officer. I have nothing to hide.
            Kuznetsov: The card says group B, third. The same as the skin under her nails.
            *Rubtsov says nothing.*
            """);
        rubtsov.Ask("What is in the boot of your car?", """
            Levashova: A blue boiler suit, rolled up, the patch cut off its breast pocket. A cap. A brown tool case with nothing in it but a spanner.
            Rubtsov: Work clothes. I change the oil myself.
            Levashova: In a cap, in a case, with your patch cut off. Very thorough.
            """);
        rubtsov.Ask("Did you know Milena Shirokova?", """
            Rubtsov: I drove her. Flowers. Parcels. Envelopes. I signed the old woman's book, like the rules say.
            Rubtsov: I do not look at the director's women. I look at the road.
            """);
        rubtsov.Deduce(
            blank: "Six hundred dollars and her rings were left in the bureau: the false gas man came for the green _____.",
            accepts: Accept.Words("diary", "diaries", "notebook", "book", "journal"),
            hint: "The reporter told you what Mila meant to sell him on Saturday, and what she kept in her flat.",
            then: "Where is it now, and where are her photographs?",
            answer: """
                *For the first time he looks at you, the way a man looks at weather coming in.*
                Rubtsov: Where they cannot hurt anybody.
                Rubtsov: I drive. Nobody gives me orders but the road. Write that.
                """);
        rubtsov.Ask("Lay it all before the prosecutor.", """
            Captain Sorokina: Sunday morning, the prosecutor's office. Tell it once, in order, and only what you can prove.
            """,
            plays: Document(
                Page("The prosecutor's office, Sunday 4 July", """
                    *A tall window on the Moika, the prosecutor in shirtsleeves, the district's suicide form still on his blotter.*
                    Prosecutor: The district says she hanged herself. Your Lieutenant says otherwise. Convince me, and be short.
                    Captain Sorokina: Go on. From the beginning.
                    """),
                Puzzle("Your statement", new SpeechContent(
                    Parts:
                    [
                        new("Milena Shirokova did not hang herself. She was", ["…", "drugged with her sleeping tablets", "strangled with her own belt", "poisoned by gas from her stove"], 2, 2),
                        new("by the man whom the concierge let up at ten to eleven as", ["…", "her former husband", "a man from the gas service", "a courier with flowers", "a reporter from the Courier"], 2, 2),
                        new("who signed the concierge's book with the false name", ["…", "Y. Rubtsov", "Y. Ryabov", "L. Shirokov", "Yu. Tolmachev"], 2, 2),
                        new("and who had learnt that the diary was out through", ["…", "Steblova's page to the driver", "the concierge's gossip", "Lavrenty's quarrel on the stairs", "the Courier's night editor"], 1, 1),
                        new("and then took from her flat", ["…", "the dollars and her garnet earrings", "her Moscow ticket and her letters", "the green diary and her photographs", "her notepad and the reporter's number"], 3, 3),
                    ],
                    Clues:
                    [
                        "Say only what the case has shown you: the doctor's furrows, the concierge's book, the secretary's desk book, the bureau and the album.",
                        "Two furrows, and a man in a boiler suit whom no gas service sent. He signed the book in the June driver's hand, not in the June driver's name.",
                        "Strangled with her belt, by the false gas man who signed as Y. Ryabov; Steblova's page told him; the diary and photographs went, the dollars stayed.",
                    ])),
                Page("The prosecutor", """
                    *The prosecutor crumples the district's form and drops it in the basket without looking.*
                    Prosecutor: Charge him. Murder. And find me the man he drives.
                    Captain Sorokina: Arkhipov. Rubtsov drove him from five to ten on Friday and will not say where. A real man, then, with a real driver. Still no face.
                    """)));

        Ending(
            Page("Suvorovsky Prospekt, Monday 5 July", """
                *Yemelyan Rubtsov was charged on Sunday night with the murder of Milena Shirokova. He gave his name, his rank and his blood group, and nothing else.*
                Levashova: In the garage stove: ash, four brass corners from an oilcloth cover, and the curled edge of a photograph. A woman's shoulder on a boat. The rest is smoke.
                Kuznetsov: The concierge has started ringing every visitor's flat. Even ours.
                """),
            Page("The copied page", """
                *Sorokina pins Lykov's photocopy to the wall above her desk: box 4471, eighteen tonnes on paper, thirty-one on the weighbridge.*
                Captain Sorokina: Thirteen tonnes that are not plywood, three hundred dollars on a weighbridge, forty boxes of Moscow's money gone to Hamburg on the Koralle. That is our next door.
                Levashova: Every Tuesday Mila got into that car. Whoever sat in the back, she knew his face. Now nobody does.
                """));
    }
}
